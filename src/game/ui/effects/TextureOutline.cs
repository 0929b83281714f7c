namespace Tarnhollow.UI;

/// <summary>Outlines the image on its object with a larger copy of its shape.</summary>
public class TextureOutline : BaseObject
{
    private const int ShadowOrder = -6;

    public Color outlineColor = Color.White;

    /// <summary>The share by which the copy is larger.</summary>
    public float outlineSize = 0.2f;

    private Silhouette? Outline =>
        field ??= ArboTool.FindOwn<Image>(this) is { } image ? new(image, "outline", outlineColor, ShadowOrder) : null;

    public void ShowOutLine(bool show)
    {
        if (show)
            UpdateOutLine();
        Outline?.Owner.SetActive(show);
    }

    public void UpdateOutLine()
    {
        if (Outline is not { } outline)
            return;

        outline.Refresh();
        outline.Owner.LocalScale = new(1 + outlineSize);
    }
}
