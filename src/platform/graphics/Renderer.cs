namespace Tarnhollow.Platform;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : SortedComponent
{
    private static readonly List<Renderer> Watched = [];

    private Action<bool>? visibilityListeners;
    private bool wasVisible;

    /// <summary>
    /// Raised late in a frame in which <see cref="IsVisible"/> has changed, whether or not anything is drawn.
    /// </summary>
    public event Action<bool>? VisibilityChanged
    {
        add
        {
            visibilityListeners += value;
            if (!Watched.Contains(this))
                Watched.Add(this);
        }
        remove => visibilityListeners -= value;
    }

    /// <summary>Shared between renderers; none draws plainly.</summary>
    [Setting] public Material? Material { get; set; }

    /// <summary>Shader values of this renderer alone, which win over the material's.</summary>
    public ShaderValues Values => field ??= new();

    /// <summary>
    /// Whether its pictures must keep their places to a fraction of a pixel, as the parts of one figure must; others
    /// shown at their own size are put on whole pixels.
    /// </summary>
    internal virtual bool KeepsSubpixels => false;

    /// <summary>What it covers, in its object's space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>What it covers of the world.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether it runs and lies in some camera's view.</summary>
    public bool IsVisible
    {
        get
        {
            for (int i = 0; IsRunning && i < Camera.All.Count; i++)
            {
                if (Camera.All[i].Sees(this))
                    return true;
            }

            return false;
        }
    }

    internal ShaderBinding Binding => field ??= new();

    internal static void SendVisibilityNotices()
    {
        Watched.RemoveAll(static renderer => renderer.IsDestroyed);
        for (int i = 0; i < Watched.Count; i++)
        {
            var renderer = Watched[i];
            if (renderer.IsVisible == renderer.wasVisible)
                continue;

            renderer.wasVisible = !renderer.wasVisible;
            Guard.Raise(renderer.visibilityListeners, renderer.wasVisible);
        }
    }

    /// <summary>Draws, in the object's space. It must not change the scene.</summary>
    internal abstract void Draw(DrawContext context);
}
