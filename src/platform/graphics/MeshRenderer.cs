namespace Tarnhollow.Platform;

/// <summary>Draws a mesh that code fills, in the object's space.</summary>
public sealed class MeshRenderer : Renderer, ITinted
{
    [Setting] public Texture? Texture { get; set; }
    [Setting] public Color Color { get; set; } = Color.White;

    public Mesh Mesh { get; } = new();

    public override Rect LocalBounds => Mesh.Bounds;

    internal override void Draw(DrawContext context) => context.DrawMesh(Mesh, Texture, Color);
}
