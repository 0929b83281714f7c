namespace Tarnhollow.UI;

/// <summary>An image's shape in one colour, on a child of its object.</summary>
internal sealed class Silhouette
{
    private readonly Image original;
    private readonly Image copy;

    public Silhouette(Image original, string name, Color color, int depth)
    {
        this.original = original;
        Owner = new(name, original.Owner) { Layer = original.Owner.Layer };
        copy = Owner.Add<Image>();
        copy.Material = new() { Shader = Shader.Find("Unlit/Text") };
        copy.Color = color;
        copy.Depth = depth;
        copy.SortingLayer = original.SortingLayer;
        copy.SortingOrder = original.SortingOrder;
        copy.Pivot = original.Pivot;
        Refresh();
    }

    public SceneObject Owner { get; }

    /// <summary>Takes the image's present picture, at its natural size.</summary>
    public void Refresh()
    {
        copy.Sprite = original.Sprite;
        copy.Texture = original.Texture;
        copy.MakePixelPerfect();
    }
}
