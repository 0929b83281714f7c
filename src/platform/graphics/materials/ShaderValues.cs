using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// Values for a shader's uniforms, by name; those it lacks are ignored. Content writes each as a number, a list of four
/// numbers or a quoted <c>"#rrggbb"</c>.
/// </summary>
public sealed class ShaderValues : IReadable<ShaderValues>
{
    private readonly Dictionary<string, (Vector4 Value, bool IsScalar)> values = [];

    /// <summary>Goes up with every change.</summary>
    internal int Version { get; private set; }

    /// <summary>Sets a <c>float</c>.</summary>
    public void Set(string name, float value) => Store(name, (new(value), true));

    /// <summary>Sets a <c>float4</c>.</summary>
    public void Set(string name, Vector4 value) => Store(name, (value, false));

    /// <summary>Sets a <c>float4</c>, with straight alpha.</summary>
    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>What was set, or zero. A single number stands in all four places.</summary>
    public Vector4 Get(string name) => values.GetValueOrDefault(name).Value;

    internal void CopyTo(SKRuntimeEffectUniforms uniforms)
    {
        foreach (var (name, (value, isScalar)) in values)
        {
            if (uniforms.Contains(name))
                uniforms[name] = isScalar ? [value.X] : new[] { value.X, value.Y, value.Z, value.W };
        }
    }

    static ShaderValues IReadable<ShaderValues>.Read(ContentValue value)
    {
        var read = new ShaderValues();
        foreach (var (name, item) in value.Entries)
        {
            if (item is { IsText: true, Text: ['#', ..] })
                read.Set(name.Text, item.As<Color>());
            else if (item.IsText)
                read.Set(name.Text, item.As<float>());
            else if (item.As<float[]>() is { Length: 4 } four)
                read.Set(name.Text, new Vector4(four));
            else
                throw item.Error("a shader value is a number, four numbers or a colour");
        }

        return read;
    }

    private void Store(string name, (Vector4, bool) entry)
    {
        if (values.TryGetValue(name, out var old) && old == entry)
            return;

        values[name] = entry;
        Version++;
    }
}
