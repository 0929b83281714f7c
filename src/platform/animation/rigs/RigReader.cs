namespace Tarnhollow.Platform;

/// <summary>
/// Builds a rig from its description and the shared files that it uses. Its own names must all exist; what a shared
/// file says about parts that the picture lacks is skipped.
/// </summary>
internal sealed class RigReader
{
    private const string Root = "root";
    private const string Nothing = "none";

    private static readonly string[] Keys =
        ["use", "art", "parts", "prefix", "origin", "bones", "slots", "hidden", "skins", "mix", "mixes", "animations"];

    private readonly Rig rig = new();
    private readonly ContentValue own;
    private readonly List<ContentValue> sources = [];
    private readonly ArtSheet sheet;
    private readonly string prefix;
    private readonly OrderedDictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, string[]> slots = [];
    private readonly Dictionary<string, ContentValue> parents = [];
    private readonly HashSet<string> hidden = [];

    /// <summary>Sprites that stand in for a part, in a slot or a skin, and are no parts themselves.</summary>
    private readonly HashSet<string> standIns = [];

    private RigReader(ContentValue own, ArtSheet sheet)
    {
        (this.own, this.sheet, prefix) = (own, sheet, own["prefix"]?.Text ?? "");
        // The list of users begins empty, so a description that uses itself is caught when its
        // file comes round a second time.
        AddSource(own, []);
        foreach (var (name, sprite) in sheet.Sprites)
        {
            // Names lose the prefix here: with "cat_", the sprite "cat_head" is known as "head".
            // Guides keep theirs, and PivotOf adds it back.
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                sprites[name[prefix.Length..]] = sprite;
        }
    }

    public static Rig ReadFile(string path)
    {
        var file = ContentValue.Open(path + Rig.FileEnding);
        var sheet = (file["art"] ?? file.WithText(Path.GetFileName(path))).As<ArtSheet>();
        return new RigReader(file, sheet).Read(Matrix3x2.Identity, takesAll: true);
    }

    /// <summary>
    /// Without an 'art' of its own, the rig uses the picture of its surroundings. With no 'origin'
    /// it stays where that picture lies in the world, converted to the holder's space; with one,
    /// only the picture's scale is kept and Read moves the origin to zero. Without a prefix,
    /// sprites that nothing names do not become bones.
    /// </summary>
    public static Rig ReadInPlace(ContentValue value)
    {
        if (value["art"] is { } picture)
            return new RigReader(value, picture.As<ArtSheet>()).Read(Matrix3x2.Identity, takesAll: true);

        var art = value.Scope.Art ?? throw value.Error("a rig written in place needs an 'art'");
        var placement = value["origin"] is null
            ? art.ToWorld * (value.Holder?.InverseMatrix ?? Matrix3x2.Identity)
            : Matrix3x2.CreateScale(art.Scale);
        return new RigReader(value, art.Sheet).Read(placement, takesAll: value["prefix"] is not null);
    }

    private Rig Read(Matrix3x2 placement, bool takesAll)
    {
        var origin = own["origin"] is { } mark ? PivotOf(mark.Text) ?? throw UnknownPart(mark) : default;
        rig.Placement = Matrix3x2.CreateTranslation(-origin) * placement;
        // The inverse takes the object's zero point back into the picture, so the root turns about
        // it. With an identity placement and the origin at (10, 4), the root's pivot is (10, 4).
        Matrix3x2.Invert(rig.Placement, out var toPicture);
        rig.Bones.Add(new(Root, -1, toPicture.Translation, [], IsHidden: false));

        ReadSlots();
        ReadSkins();
        ReadBones(takesAll && own["parts"] is null);
        // Going by sprites rather than bones keeps the sheet's order, which is the order of
        // drawing. A sprite offered by two slots gets an attachment for each.
        foreach (var (name, sprite) in sprites)
        {
            for (int bone = 0; bone < rig.Bones.Count; bone++)
            {
                if (Array.IndexOf(rig.Bones[bone].Choices, name) is >= 0 and var choice)
                    rig.Attachments.Add(new(sprite, bone, choice));
            }
        }

        ReadAnimations();
        ReadMixes();
        return rig;
    }

    private void AddSource(ContentValue source, string[] users)
    {
        source.AllowOnly(Keys);
        foreach (var use in source["use"]?.Items ?? [])
        {
            string file = ValueReader.Locate(
                use, path => ContentFiles.Exists(path + Rig.FileEnding) ? path + Rig.FileEnding : null, "rig");
            // Holds only the chain that led here, so two files may both use a third without being
            // taken for a loop.
            if (users.Contains(file))
                throw use.Error("this rig uses itself");
            AddSource(ContentValue.Open(file), [.. users, file]);
        }

        sources.Add(source);
    }

    private IEnumerable<(ContentValue Key, ContentValue Value, bool IsOwn)> Section(string name) => sources
        .SelectMany(source => (source[name]?.Entries ?? []).Select(pair => (pair.Key, pair.Value, source == own)));

    private bool IsSprite(ContentValue name, bool isOwn) =>
        sprites.ContainsKey(name.Text) || (isOwn ? throw name.Unknown("sprite", sprites.Keys) : false);

    private void ReadSlots()
    {
        foreach (var (name, choices, isOwn) in Section("slots"))
        {
            if (choices.Items.Where(item => IsSprite(item, isOwn)).Select(item => item.Text).ToArray() is [_, ..] found)
                slots[name.Text] = found;
        }

        standIns.UnionWith(slots.Values.SelectMany(choices => choices));
    }

    private void ReadSkins()
    {
        foreach (var (name, changes, isOwn) in Section("skins"))
        {
            // A later skin of the same name replaces the earlier one whole; their changes are not
            // merged.
            var skin = rig.SkinsByName[name.Text] = [];
            foreach (var (drawn, worn) in changes.Entries)
            {
                if (!IsSprite(drawn, isOwn) || (worn.Text != Nothing && !IsSprite(worn, isOwn)))
                    continue;

                // For "none" the lookup finds no sprite and stores null, which draws nothing; a
                // missing entry would leave the drawn sprite as it is.
                skin[sprites[drawn.Text]] = sprites.GetValueOrDefault(worn.Text);
                standIns.Add(worn.Text);
            }
        }
    }

    private void ReadBones(bool takesAll)
    {
        // All names are collected before any bone is added, because AddBone needs the complete
        // parents and hidden sets to place ancestors first and to fill in each bone.
        List<(ContentValue Name, bool IsOwn)> named = [.. (own["parts"]?.Items ?? []).Select(name => (name, true))];
        foreach (var (parent, children, isOwn) in Section("bones"))
        {
            named.AddRange(children.Items.Prepend(parent).Select(name => (name, isOwn)));
            foreach (var child in children.Items)
                parents[child.Text] = parent;
        }

        foreach (var source in sources)
        {
            var names = source["hidden"]?.Items ?? [];
            // Hidden names add up over all sources, so a rig cannot show again by this list what a
            // shared file hides.
            hidden.UnionWith(names.Select(name => name.Text));
            named.AddRange(names.Select(name => (name, source == own)));
        }

        foreach (var (_, animation, isOwn) in Section("animations"))
            named.AddRange(AnimationReader.PartsOf(animation).Select(name => (name, isOwn)));

        foreach (var (name, isOwn) in named)
        {
            if (name.Text == Root || IsBone(name.Text))
                AddBone(name.Text, 0);
            else if (isOwn)
                throw UnknownPart(name);
        }

        foreach (string name in slots.Keys.Concat(takesAll ? sprites.Keys : []).Where(IsBone))
            AddBone(name, 0);
    }

    /// <summary>
    /// A slot counts even when it shares its name with one of its choices. A guide alone is enough
    /// too, and gives a bone that draws nothing.
    /// </summary>
    private bool IsBone(string name) =>
        slots.ContainsKey(name) || (!standIns.Contains(name) && PivotOf(name) is not null);

    /// <summary>Adds a bone after its ancestors. For one that the picture lacks, gives the nearest above.</summary>
    private int AddBone(string name, int depth)
    {
        if (rig.FindBone(name) is >= 0 and var known)
            return known;

        var above = parents.GetValueOrDefault(name);
        // A chain without a loop has at most as many links as there are entries in parents. With a
        // under b and b under a, depth reaches 3 against 2 entries and throws.
        if (depth > parents.Count)
            throw above!.Error($"'{name}' hangs on itself");

        int parent = above is null ? 0 : AddBone(above.Text, depth + 1);
        // What hangs on a missing bone moves up: if the picture lacks "shoulder", an "arm" below
        // it joins the "body" above.
        if (!IsBone(name))
            return parent;

        string[] choices = slots.GetValueOrDefault(name) ?? (sprites.ContainsKey(name) ? [name] : []);
        // A slot turns about the pivot of its first choice, whichever it shows; a guide has no
        // choices and is looked up by its own name.
        var pivot = PivotOf(choices.FirstOrDefault(name))!.Value;
        rig.Bones.Add(new(name, parent, pivot, choices, hidden.Contains(name)));
        return rig.Bones.Count - 1;
    }

    private Vector2? PivotOf(string name) =>
        sprites.GetValueOrDefault(name)?.Position ?? sheet.Guides.GetValueOrDefault(prefix + name)?.Point;

    private ContentException UnknownPart(ContentValue name) => standIns.Contains(name.Text)
        ? name.Error($"'{name.Text}' stands in for another part; name that part or its slot")
        : name.Unknown("part", sprites.Keys.Concat(slots.Keys).Concat(sheet.Guides.Keys));

    private void ReadAnimations()
    {
        // Alpha 0 on the root multiplies down to every bone, so nothing shows. A single key holds
        // its value at any time.
        Timeline unseen = new(RigPose.IndexOf(0, Channel.Alpha), new Keyframes([new(0, 0, Ease.Step)]));
        rig.AnimationsByName[Rig.Still] = new(Rig.Still, 0, [], []);
        rig.AnimationsByName[Rig.Empty] = new(Rig.Empty, 0, [unseen], []);
        foreach (var (name, animation, isOwn) in Section("animations"))
            rig.AnimationsByName[name.Text] = new AnimationReader(rig, animation, isOwn).Read(name.Text);
    }

    private void ReadMixes()
    {
        // The last source with a 'mix' wins, and without any the rig's default stays.
        foreach (var source in sources)
            rig.DefaultMix = source["mix"]?.As<float>() ?? rig.DefaultMix;

        foreach (var (pair, seconds, _) in Section("mixes"))
        {
            if (pair.Words is not [var from, var to])
                throw pair.Error("a mix is written 'from to: seconds'");

            var names = (AnimationReader.Named(rig, from).Name, AnimationReader.Named(rig, to).Name);
            rig.Mixes[names] = seconds.As<float>();
        }
    }
}
