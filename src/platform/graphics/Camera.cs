namespace Tarnhollow.Platform;

/// <summary>An upright orthographic view, centred on its object, that fills the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>1920 by 1080 design pixels, in world units.</summary>
    public static Vector2 DesignSize => new Vector2(1920, 1080) / Sprite.PixelsPerUnit;

    /// <summary>The running camera whose object has the main tag.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>Half the height of the view in world units, unless <see cref="FitDesignArea"/> is set.</summary>
    [Setting] public float Size { get; set; } = DesignSize.Y / 2;

    /// <summary>Shows the whole design area, and as little more as the screen's shape allows.</summary>
    [Setting] public bool FitDesignArea { get; set; }

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    [Setting]
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                TakePlace();
        }
    }

    /// <summary>The layers that it draws.</summary>
    [Setting] public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>
    /// Laid over the screen before the camera draws. The default, clear, keeps what earlier cameras drew.
    /// </summary>
    [Setting] public Color Background { get; set; }

    /// <summary>Covers whatever lies outside the <see cref="PictureArea"/> with dark, torn paper.</summary>
    [Setting] public bool Paper { get; set; }

    /// <summary>What it sees of the world.</summary>
    public Rect View => Rect.FromCenter(Owner.Position, Screen.Size / PixelsPerUnit);

    /// <summary>Screen pixels to a world unit.</summary>
    public float PixelsPerUnit => FitDesignArea
        ? Math.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y)
        : Screen.Height / (2 * Math.Max(Size, 0.001f));

    /// <summary>From the world to screen pixels counted from the top left, as a canvas counts them.</summary>
    internal Matrix3x2 CanvasMatrix => Matrix3x2.CreateTranslation(-Owner.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>The first running camera that draws a layer.</summary>
    public static Camera? ForLayer(int layer)
    {
        foreach (var camera in Running)
        {
            if (camera.Layers.Contains(layer))
                return camera;
        }

        return null;
    }

    /// <summary>The last running camera that draws an object.</summary>
    public static Camera? Showing(SceneObject member)
    {
        for (int i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].Shows(member))
                return Running[i];
        }

        return null;
    }

    public Vector2 ScreenToWorld(Vector2 screenPoint) =>
        Owner.Position + (screenPoint - Screen.Size / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Owner.Position) * PixelsPerUnit + Screen.Size / 2;

    /// <summary>What lies under a <see cref="UiRoot"/> is for its camera alone; all else goes by its layer.</summary>
    public bool Shows(SceneObject member) =>
        member.GetAbove<UiRoot>()?.Camera is { } own ? own == this : Layers.Contains(member.Layer);

    public bool Sees(Renderer renderer) => Shows(renderer.Owner) && View.Overlaps(renderer.Bounds);

    /// <summary>What this camera alone shows now, at the size of the screen.</summary>
    public Bitmap Capture() => Compositor.Capture(new(Vector2.Zero, Screen.Size), [this]);

    protected override void OnEnabled() => TakePlace();

    protected override void OnDisabled() => Running.Remove(this);

    private void TakePlace()
    {
        Running.Remove(this);
        Running.Insert(Running.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }
}
