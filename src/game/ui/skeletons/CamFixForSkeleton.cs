namespace Tarnhollow.UI;

/// <summary>Stops time for the skeleton on its object while no camera sees it.</summary>
public class CamFixForSkeleton : BaseObject
{
    private Skeleton? skeleton;

    public void UpdateEnable() => skeleton?.Paused = !skeleton.IsVisible;

    protected override void OnAwake()
    {
        base.OnAwake();
        skeleton = Owner.Get<Skeleton>();
        skeleton?.VisibilityChanged += _ => UpdateEnable();
        UpdateEnable();
    }
}
