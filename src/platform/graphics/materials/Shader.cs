using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>
/// An SkSL program, <c>shaders/NAME.sksl</c>, that runs in the pixels of a picture and returns premultiplied colour. It is
/// given those of <c>shader image</c>, <c>float2 imageSize</c> and <c>float time</c> (game seconds) that it declares.
/// </summary>
public sealed class Shader : Asset, ILoadable<Shader>
{
    private readonly SKRuntimeEffect effect;

    private Shader(SKRuntimeEffect effect) => (this.effect, IsAnimated) = (effect, effect.Uniforms.Contains("time"));

    internal bool IsAnimated { get; }

    /// <summary>The shader of that name, or null.</summary>
    public static Shader? Find(string name) => Resources.Load<Shader>(name);

    /// <summary>The program run over an image; <paramref name="own"/> values win over <paramref name="shared"/> ones.</summary>
    internal SKShader Over(SKImage image, SKShaderTileMode outside, ShaderValues shared, ShaderValues? own)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (string name in effect.Uniforms)
        {
            if (name == "imageSize")
                uniforms[name] = new SKPoint(image.Width, image.Height);
            else if (name == "time")
                uniforms[name] = (float)Clock.Time;
        }

        shared.CopyTo(uniforms);
        own?.CopyTo(uniforms);

        using var source = image.ToShader(outside, outside, DrawContext.Smooth);
        using var children = new SKRuntimeEffectChildren(effect);
        if (children.Contains("image"))
            children["image"] = source;
        return effect.ToShader(uniforms, children);
    }

    static Shader? ILoadable<Shader>.Load(string path)
    {
        string file = $"shaders/{path}.sksl";
        if (!ContentFiles.Exists(file))
            return null;

        var effect = SKRuntimeEffect.CreateShader(File.ReadAllText(ContentFiles.FullPath(file)), out string errors);
        return new(effect ?? throw new ContentException($"{file}: {errors}"));
    }
}
