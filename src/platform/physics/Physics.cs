namespace Tarnhollow.Platform;

/// <summary>
/// The running colliders and bodies. Queries see triggers and solids alike, where they are at this moment, and refill
/// the list that they are given.
/// </summary>
public static class Physics
{
    private static readonly List<Body> Bodies = [];
    private static readonly Figure Probe = new();
    private static int lastSerial;

    /// <summary>In the order in which they began to run.</summary>
    internal static List<Collider> Colliders { get; } = [];

    /// <summary>Of the colliders that contain a point, the one that is drawn in front.</summary>
    public static Collider? ColliderAt(Vector2 point, LayerMask layers) => FrontToBack.First(Colliders, point, layers);

    /// <summary>The colliders that contain a point, foremost first.</summary>
    public static void CollidersAt(Vector2 point, LayerMask layers, List<Collider> found) =>
        FrontToBack.All(Colliders, point, layers, found);

    public static void CollidersInBox(Rect box, LayerMask layers, List<Collider> found)
    {
        Probe.SetBox(box, Matrix3x2.Identity);
        FindOverlapsOfProbe(layers, found);
    }

    public static void CollidersInCircle(Vector2 center, float radius, LayerMask layers, List<Collider> found)
    {
        Probe.SetCircle(center, radius, Matrix3x2.Identity);
        FindOverlapsOfProbe(layers, found);
    }

    /// <summary>The colliders that a line meets, nearest first. One that it starts in is hit at its start.</summary>
    public static void CastLine(Vector2 from, Vector2 to, LayerMask layers, List<LineHit> hits)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.Owner.Layer) || collider.Figure.FirstHit(new(from, to)) is not { } along)
                continue;

            var hit = new LineHit(collider, Vector2.Lerp(from, to, along), along * Vector2.Distance(from, to));
            int index = hits.Count;
            while (index > 0 && hits[index - 1].Distance > hit.Distance)
                index--;
            hits.Insert(index, hit);
        }
    }

    internal static void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        Colliders.Add(collider);
    }

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Remove(Body body) => Bodies.Remove(body);

    internal static void Step()
    {
        foreach (var collider in Colliders)
            collider.Body = collider.Owner.GetAbove<Body>() is { IsRunning: true } body ? body : null;
        foreach (var body in Bodies)
            body.Advance();
        Contacts.Update();
    }

    private static void FindOverlapsOfProbe(LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (layers.Contains(collider.Owner.Layer) && collider.Figure.Overlaps(Probe))
                found.Add(collider);
        }
    }
}

/// <summary>Where a line first meets a collider, and how far from its start.</summary>
public readonly record struct LineHit(Collider Collider, Vector2 Point, float Distance);
