namespace Tarnhollow.Platform;

/// <summary>
/// Lights whole renderers: their colours are multiplied by the sum of the lights that reach them, up to white. Layers
/// that no light is set on stay as they were painted. A visible glow is a sprite with a screen or add material.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Running = [];

    [Setting] public Color Color { get; set; } = Color.White;
    [Setting] public float Intensity { get; set; } = 1;

    /// <summary>
    /// The distance from the middle of a renderer at which the light has faded out; 0 reaches everywhere.
    /// </summary>
    [Setting] public float Range { get; set; }

    /// <summary>The layers that it lights; at first only the default one, which leaves the interface alone.</summary>
    [Setting] public LayerMask Layers { get; set; } = LayerMask.Of(0);

    internal static Color On(Renderer renderer)
    {
        Vector3? sum = null;
        foreach (var light in Running)
        {
            if (light.Layers.Contains(renderer.Owner.Layer))
                sum = sum.GetValueOrDefault() + light.FallingOn(renderer);
        }

        var lit = Vector3.Min(sum ?? Vector3.One, Vector3.One);
        return new(lit.X, lit.Y, lit.Z);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private Vector3 FallingOn(Renderer renderer)
    {
        float fade = Range > 0 ? Vector2.Distance(Owner.Position, renderer.Bounds.Center) / Range : 0;
        return new Vector3(Color.R, Color.G, Color.B) * Intensity * Maths.Clamp01(1 - fade);
    }
}
