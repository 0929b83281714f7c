namespace Tarnhollow.UI;

/// <summary>Stretches its object sideways on screens that are wider than a reference phone.</summary>
public sealed class LongMobieAutoFit : BaseObject
{
    public bool isEnable = true;
    public float height = 1125;
    public float width = 2436;

    protected override void OnActivate()
    {
        base.OnActivate();
        float stretch = (float)Screen.Width / Screen.Height / (width / height);
        if (isEnable && stretch > 1)
            Owner.LocalScale = new(stretch, 1);
    }
}
