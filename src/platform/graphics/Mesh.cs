using SkiaSharp;

namespace Tarnhollow.Platform;

/// <summary>A corner of a mesh's triangles.</summary>
/// <param name="Texel">Its place on the texture, in pixels from the top left corner.</param>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Texel = default);

/// <summary>Coloured and textured triangles, prepared for drawing again only after a change.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> corners = [];
    private SKPoint[] positions = [], texels = [];
    private SKColor[] colors = [];
    private ushort[] indices = [];
    private SKVertices? prepared;
    private Rect? bounds;

    public Rect Bounds => bounds ??= Measure();

    public Vertex this[int index]
    {
        get => vertices[index];
        set
        {
            if (vertices[index] != value)
                Forget();
            vertices[index] = value;
        }
    }

    /// <summary>Null while there are no triangles.</summary>
    internal SKVertices? Prepared => prepared ??= corners.Count > 0 ? Prepare() : null;

    public void Clear()
    {
        vertices.Clear();
        corners.Clear();
        Forget();
    }

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        Forget();
        return vertices.Count - 1;
    }

    /// <summary>Joins four vertices, given in order round the quad.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        corners.AddRange([(ushort)a, (ushort)b, (ushort)c, (ushort)a, (ushort)c, (ushort)d]);
        Forget();
    }

    private void Forget()
    {
        prepared?.Dispose();
        (prepared, bounds) = (null, null);
    }

    private Rect Measure()
    {
        var around = vertices.Count > 0 ? Rect.Around(vertices[0].Position) : default;
        foreach (var vertex in vertices)
            around = around.Union(new(vertex.Position, vertex.Position));
        return around;
    }

    private SKVertices Prepare()
    {
        Array.Resize(ref positions, vertices.Count);
        Array.Resize(ref texels, vertices.Count);
        Array.Resize(ref colors, vertices.Count);
        Array.Resize(ref indices, corners.Count);
        corners.CopyTo(indices);
        for (int i = 0; i < vertices.Count; i++)
        {
            positions[i] = vertices[i].Position.ToSkia();
            texels[i] = vertices[i].Texel.ToSkia();
            colors[i] = vertices[i].Color.ToSkia();
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors, indices);
    }
}
