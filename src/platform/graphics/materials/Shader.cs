using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// An SkSL program, <c>shaders/NAME.sksl</c>, that runs in the pixels of a picture and returns premultiplied colour. It
/// is given those of <c>shader image</c>, <c>float2 imageSize</c> and <c>float time</c> (game seconds) that it
/// declares. Its other uniforms are <c>float</c> or <c>float4</c>, come from <see cref="ShaderValues"/>, and are zero
/// until set.
/// </summary>
public sealed partial class Shader : Asset, ILoadable<Shader>
{
    private readonly SKRuntimeEffect effect;
    private readonly SKRuntimeEffectUniforms uniforms;
    private readonly SKRuntimeEffectChildren children;
    private readonly HashSet<string> vectors;

    private Shader(SKRuntimeEffect effect, string source)
    {
        (this.effect, uniforms, children) = (effect, new(effect), new(effect));
        var names = VectorNames().Matches(source).SelectMany(match => match.Groups[1].Captures);
        vectors = [.. names.Select(name => name.Value)];
        IsAnimated = effect.Uniforms.Contains("time");
    }

    internal bool IsAnimated { get; }

    /// <summary>The shader of that name, or null.</summary>
    public static Shader? Find(string name) => Resources.Load<Shader>(name);

    /// <summary>
    /// The program run over an image; <paramref name="own"/> values win over <paramref name="shared"/> ones.
    /// </summary>
    internal SKShader Over(SKImage image, SKShaderTileMode outside, ShaderValues shared, ShaderValues? own)
    {
        // The block holds what its last user left, so every uniform is written.
        for (int i = 0; i < effect.Uniforms.Count; i++)
        {
            string name = effect.Uniforms[i];
            var value = own?.Find(name) ?? shared.Find(name) ?? Vector4.Zero;
            uniforms[name] = name switch
            {
                "imageSize" => new SKPoint(image.Width, image.Height),
                "time" => (float)Clock.Time,
                _ when vectors.Contains(name) => new SKColorF(value.X, value.Y, value.Z, value.W),
                _ => (SKRuntimeEffectUniform)value.X,
            };
        }

        using var source = image.ToShader(outside, outside, DrawContext.Smooth);
        if (children.Contains("image"))
            children["image"] = source;
        return effect.ToShader(uniforms, children);
    }

    static Shader? ILoadable<Shader>.Load(string path)
    {
        string file = $"shaders/{path}.sksl";
        if (!ContentFiles.Exists(file))
            return null;

        string source = File.ReadAllText(ContentFiles.FullPath(file));
        var effect = SKRuntimeEffect.CreateShader(source, out string errors);
        return new(effect ?? throw new ContentException($"{file}: {errors}"), source);
    }

    // Skia tells the names of the uniforms, but not their types.
    [GeneratedRegex(@"uniform\s+float4(?:[\s,]+(\w+))+")]
    private static partial Regex VectorNames();
}
