/*
 * Gathers what content says about one object, then carries it out. SceneBuilder first calls Set,
 * Show and Settings while it walks the files; components are attached at once but get their
 * settings later. Then it calls Place, AssignSettings and Check, each for the whole tree before
 * the next begins. Place must have run on the parent first, because layer and sorting are
 * inherited from it.
 */
namespace Tarnhollow.Platform;

/// <summary>What the files have said so far about one object. A later word replaces an earlier one.</summary>
internal sealed class Draft(SceneObject target)
{
    private readonly Dictionary<string, ContentValue> keys = [];
    private readonly Dictionary<Type, Part> parts = [];
    private SortingLayer? sorting;

    public SceneObject Target => target;

    /// <summary>Added to the local position, to lay repeated objects out in a row.</summary>
    public Vector2 Offset { get; set; }

    public void Set(string key, ContentValue value)
    {
        // An empty value is skipped, so it can't clear what a template set before.
        if (!value.IsAbsent)
            keys[key] = value;
    }

    /// <summary>Gives the object a sprite, and by default the place where that was drawn.</summary>
    public void Show(ContentValue sprite)
    {
        keys["sprite"] = sprite;
        var shower = parts.ContainsKey(typeof(Image)) ? typeof(Image) : typeof(SpriteRenderer);
        Settings(shower, sprite)["sprite"] = (sprite.WithText("sprite"), sprite);
    }

    /// <summary>The settings given for a component, which is added when first mentioned.</summary>
    public OrderedDictionary<string, (ContentValue Key, ContentValue Value)> Settings(Type type, ContentValue mention)
    {
        if (!parts.TryGetValue(type, out var part))
        {
            parts[type] = part = new((Component)Activator.CreateInstance(type)!, mention, []);
            target.Attach(part.Component);
            // The new part is already in the table here, so Show picks the image when the sprite
            // is handed over.
            if (type == typeof(Image))
                HandSpriteToImage();
        }

        return part.Settings;
    }

    public void Place(Draft? parent)
    {
        var tag = keys.GetValueOrDefault("tag");
        target.Tag = tag is null ? "" : Project.Tags[tag.IndexIn(Project.Tags, "tag")];
        target.Layer = keys.GetValueOrDefault("layer")?.IndexIn(Project.Layers, "layer") ?? parent?.Target.Layer ?? 0;
        target.SetActive(Read<bool>("active") ?? true);
        // Angle and scale come before the place: art framed by this same object is mapped through
        // its matrix, which they change. A single number is the angle about z.
        var turns = ReadInSpace("angle") ?? new(0, 0, Read<float>("angle") ?? 0);
        (target.LocalAngleX, target.LocalAngleY, target.LocalAngle) = (turns.X, turns.Y, turns.Z);
        var scale = ReadInSpace("scale") ?? new(Read<Vector2>("scale") ?? Vector2.One, 1);
        (target.LocalScale, target.LocalScaleZ) = (new(scale.X, scale.Y), scale.Z);
        sorting = Read<SortingLayer>("sorting") ?? parent?.sorting;

        var place = ReadInSpace("position");
        var position = place is { } given ? new Vector2(given.X, given.Y) : Read<Vector2>("position");
        target.LocalZ = place?.Z ?? 0;
        // With 'at', the position is added to that point and does not replace it. A sprite's drawn
        // place counts only when neither key is given and its name has no '#'.
        if (keys.TryGetValue("at", out var at))
            target.Position = References.PointOf(at);
        else if (position is null && keys.TryGetValue("sprite", out var sprite) && !sprite.Text.Contains('#'))
            StandWhereDrawn(sprite);
        target.LocalPosition += (position ?? default) + Offset;
    }

    public void AssignSettings()
    {
        foreach (var (component, _, settings) in parts.Values)
        {
            // The inherited layer goes in first, so a setting of the component's own can still
            // replace it.
            if (component is ISorted sorted && sorting is { } layer)
                sorted.SortingLayer = layer;
            foreach (var (key, value) in settings.Values)
                ValueReader.Assign(component, key, value.HeldBy(target));
        }
    }

    public void Check()
    {
        foreach (var (component, mention, settings) in parts.Values)
        {
            foreach (string missing in Setting.Missing(component))
                throw At(missing).Error($"{component.GetType().Name} field '{missing}' is not given");

            foreach (var fault in (component as IChecked)?.FindFaults() ?? [])
                throw At(fault.Setting).Error(fault.Problem);

            // A fault points at the setting if content gave it, or else at the component's first
            // mention.
            ContentValue At(string setting) => settings.TryGetValue(setting, out var given) ? given.Value : mention;
        }
    }

    // An image hangs from a pivot of its own, not from the sprite's.
    private void StandWhereDrawn(ContentValue sprite)
    {
        target.Position = References.SpritePointOf(sprite);
        if (!parts.TryGetValue(typeof(Image), out var image))
            return;

        var pivot = image.Settings.TryGetValue("pivot", out var given) && !given.Value.IsAbsent
            ? given.Value.As<Pivot>()
            : Pivot.Center;
        // Bounds are scaled up to pixels: with a minimum of (-1, 0), a size of (2, 1) and a share
        // of (0.5, 0.5), the shift is (0, 0.5) times 100, or 50 pixels up.
        var bounds = sprite.As<Sprite>().Bounds;
        target.LocalPosition += (bounds.Min + bounds.Size * pivot.Share()) * Sprite.PixelsPerUnit;
    }

    private void HandSpriteToImage()
    {
        // Without a sprite to hand over, the renderer stays. Otherwise it goes, along with its
        // other settings; only the sprite moves to the image.
        if (!keys.TryGetValue("sprite", out var sprite) || !parts.Remove(typeof(SpriteRenderer), out var replaced))
            return;

        target.Remove(replaced.Component);
        Show(sprite);
    }

    private T? Read<T>(string key) where T : struct => keys.GetValueOrDefault(key)?.HeldBy(target).As<T>();

    // Three numbers also give the part along z; fewer are the plane's alone.
    private Vector3? ReadInSpace(string key) =>
        keys.GetValueOrDefault(key) is { IsList: true, Items.Count: 3 } value
        && value.HeldBy(target).As<float[]>() is [var x, var y, var z]
            ? new(x, y, z)
            : null;

    private sealed record Part(
        Component Component, ContentValue Mention, OrderedDictionary<string,
            (ContentValue Key, ContentValue Value)> Settings);
}
