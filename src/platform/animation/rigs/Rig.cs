namespace Tarnhollow.Platform;

/// <summary>Sprites jointed into a tree of bones, with skins and animations; see docs/rigs.md.</summary>
public sealed class Rig : Asset, ILoadable<Rig>, IReadable<Rig>
{
    public const string FileEnding = ".rig.yaml";

    /// <summary>The animation of every rig that leaves it as it was drawn.</summary>
    public const string Still = "still";

    /// <summary>The animation of every rig that shows nothing.</summary>
    public const string Empty = "empty";

    internal Rig() { }

    /// <summary>In the order in which they were written, after <see cref="Still"/> and <see cref="Empty"/>.</summary>
    public IReadOnlyDictionary<string, RigAnimation> Animations => AnimationsByName;

    public IReadOnlyCollection<string> Skins => SkinsByName.Keys;

    /// <summary>The events of all its animations.</summary>
    public IEnumerable<RigEvent> Events => Animations.Values.SelectMany(animation => animation.Events);

    internal OrderedDictionary<string, RigAnimation> AnimationsByName { get; } = [];

    /// <summary>What each skin draws in place of which sprites; null draws nothing.</summary>
    internal Dictionary<string, Dictionary<Sprite, Sprite?>> SkinsByName { get; } = [];

    /// <summary>The root first, and every parent before its children.</summary>
    internal List<Bone> Bones { get; } = [];

    /// <summary>Back to front.</summary>
    internal List<Attachment> Attachments { get; } = [];

    /// <summary>From the picture's space to the object's.</summary>
    internal Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;

    internal float DefaultMix { get; set; } = 0.12f;

    internal Dictionary<(string From, string To), float> Mixes { get; } = [];

    protected internal override IEnumerable<Asset> Parts => Attachments.Select(attachment => attachment.Sprite)
        .Concat(SkinsByName.Values.SelectMany(skin => skin.Values).OfType<Sprite>())
        .Concat<Asset>(Events.Select(moment => moment.Audio).OfType<Sound>());

    /// <summary>The number of the bone, or -1 when there is none of that name.</summary>
    public int FindBone(string name)
    {
        int index = Bones.Count - 1;
        while (index >= 0 && Bones[index].Name != name)
            index--;
        return index;
    }

    static Rig? ILoadable<Rig>.Load(string path) =>
        ContentFiles.Exists(path + FileEnding) ? RigReader.ReadFile(path) : null;

    static Rig IReadable<Rig>.Read(ContentValue value) =>
        value.IsMap ? RigReader.ReadInPlace(value) : ValueReader.Locate(value, Resources.Load<Rig>);
}

/// <param name="Parent">Its number, or -1 for the root.</param>
/// <param name="Pivot">In the picture's space.</param>
/// <param name="Choices">The names of the sprites that it can show.</param>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, string[] Choices, bool IsHidden);

/// <summary>A sprite that is drawn while its bone shows that one of its choices.</summary>
internal readonly record struct Attachment(Sprite Sprite, int Bone, int Choice);
