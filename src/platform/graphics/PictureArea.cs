namespace Tarnhollow.Platform;

/// <summary>
/// Says how far a scene's art reaches, so that a camera with <see cref="Camera.Paper"/> can frame it.
/// </summary>
public sealed class PictureArea : Component
{
    private static readonly List<PictureArea> Running = [];

    /// <summary>In the object's space.</summary>
    [Setting] public Rect Area { get; set; } = Rect.FromCenter(Vector2.Zero, Camera.DesignSize);

    /// <summary>All the areas on a camera's layers together; without any, the design area round the camera.</summary>
    internal static Rect For(Camera camera)
    {
        Rect? all = null;
        foreach (var picture in Running)
        {
            var area = picture.Area.Transformed(picture.Owner.WorldMatrix);
            if (camera.Layers.Contains(picture.Owner.Layer))
                all = all?.Union(area) ?? area;
        }

        return all ?? Rect.FromCenter(camera.Owner.Position, Camera.DesignSize);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
