namespace Tarnhollow.Platform;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    [Setting] public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    [Setting] public Color Color { get; set; } = Color.White;

    [Setting] public bool FlipX { get; set; }
    [Setting] public bool FlipY { get; set; }

    /// <summary>When set, the sprite is stretched to this many world units, and its border keeps its size.</summary>
    [Setting] public Vector2? Size { get; set; }

    public override Rect LocalBounds => Area.Transformed(Flip);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect Area
    {
        get
        {
            if (Sprite is null || Size is not { } size)
                return Sprite?.Bounds ?? default;

            var stretch = size / Sprite.Bounds.Size;
            return new(Sprite.Bounds.Min * stretch, Sprite.Bounds.Max * stretch);
        }
    }

    // What enters the scene between loads then decodes side by side, not one by one in its first draw.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Engine.Host.IsDeterministic)
            Sprite?.Texture.Prepare();
    }

    internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
            return;

        context.Transform = Flip * context.Transform;
        if (Size is null)
            context.DrawSprite(Sprite, Color);
        else
            context.DrawSliced(Sprite, Area, Color);
    }
}
