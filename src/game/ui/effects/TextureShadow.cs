namespace Tarnhollow.UI;

/// <summary>Lays a drop shadow under the image on its object.</summary>
public class TextureShadow : BaseObject
{
    private const int ShadowOrder = -8;

    private static readonly Color ShadowColor = new(0.2f, 0.188f, 0.173f, 0.7f);

    public Vector2 shadowOffset = new(26, -23);

    private Silhouette? shadow;

    /// <summary>Call this when the image's picture has changed.</summary>
    public void UpdateShadow()
    {
        shadow ??= new(Owner.Require<Image>(), "shadow", ShadowColor, ShadowOrder);
        shadow.Owner.LocalPosition = shadowOffset;
        shadow.Refresh();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        UpdateShadow();
    }
}
