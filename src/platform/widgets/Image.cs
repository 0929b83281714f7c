namespace Tarnhollow.Platform;

/// <summary>A widget that shows a texture or a sprite, whose border keeps its size if it has one.</summary>
public sealed class Image : Widget
{
    private Vector2? size;

    [Setting] public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    [Setting] public Texture? Texture { get; set; }

    /// <summary>Without a picture, fills the rectangle with the colour instead of showing nothing.</summary>
    [Setting] public bool Solid { get; set; }

    [Setting] public bool FlipX { get; set; }
    [Setting] public bool FlipY { get; set; }

    /// <summary>Unless it is set, that of the picture it wakes with, in design pixels.</summary>
    [Setting]
    public override Vector2 Size
    {
        get => size ?? PictureSize ?? base.Size;
        set => size = value;
    }

    private Vector2? PictureSize => Texture is { } texture
        ? new Vector2(texture.Width, texture.Height)
        : Sprite?.Bounds.Size * Sprite.PixelsPerUnit;

    public override void MakePixelPerfect() => size = PictureSize ?? size;

    protected override void OnWake() => size ??= PictureSize;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Engine.Host.IsDeterministic)
            (Texture ?? Sprite?.Texture)?.Prepare();
    }

    internal override void DrawContent(DrawContext context, Color color)
    {
        // Sprites and their borders are measured in world units, widgets in pixels.
        var scale = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) * Sprite.PixelsPerUnit;
        context.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Area.Center) * context.Transform;
        var area = Rect.FromCenter(Vector2.Zero, Size / Sprite.PixelsPerUnit);
        if (Texture is not null)
            context.DrawTexture(Texture, area, color);
        else if (Sprite is not null && Sprite.Border != Vector4.Zero)
            context.DrawSliced(Sprite, area, color);
        else if (Sprite is not null)
            context.DrawTexture(Sprite.Texture, area, color, Sprite.Patches);
        else if (Solid)
            context.Fill(area, color);
    }
}
