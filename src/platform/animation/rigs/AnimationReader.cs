/*
 * Turns an animation's description into a RigAnimation: timelines by bone and channel, and events
 * in order of time. Read first settles the length, since key times are checked against it and
 * stored as shares of it. It then takes over the timelines of the animation named by "reverse" or
 * "like", if there is one, and lays the description's own movements over them. ReadMovement
 * spreads a movement over its parts and channels, and ReadKeys makes a wave or keyframes of the
 * values. Malformed content throws an error tied to the offending value.
 */
namespace Tarnhollow.Platform;

/// <summary>Reads one animation of a rig whose bones are known.</summary>
/// <param name="isOwn">It was written for this rig, and so may not name sprites that the rig lacks.</param>
internal sealed class AnimationReader(Rig rig, ContentValue description, bool isOwn)
{
    private const string Lag = "lag";

    /// <summary>
    /// Entries with other names are movements, whose name is the list of parts they move.
    /// </summary>
    private static readonly string[] Keys = ["length", "like", "reverse", "events"];

    /// <summary>
    /// A null ease is a valid entry, the same as giving no ease word, so lookups must tell it from
    /// a missing name.
    /// </summary>
    private static readonly Dictionary<string, Ease?> Eases = new()
    {
        ["smooth"] = null,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.In,
        ["out"] = Ease.Out,
        ["back"] = Ease.BackOut,
        ["bounce"] = Ease.Bounce,
        ["elastic"] = Ease.Elastic,
        ["step"] = Ease.Step,
    };

    /// <summary>
    /// A tint is read once for each of its three colours. Lag has no channels: it is listed so that
    /// AllowOnly accepts it, yet it makes no timeline.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["turn"] = [Channel.Turn],
        ["scale"] = [Channel.Scale],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
        ["tint"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["show"] = [Channel.Show],
        [Lag] = [],
    };

    /// <summary>
    /// Keyed by RigPose index, so a later movement replaces an earlier or inherited timeline of the
    /// same bone and channel.
    /// </summary>
    private readonly Dictionary<int, Timeline> timelines = [];
    private float length;

    public static IEnumerable<ContentValue> PartsOf(ContentValue animation) =>
        Movements(animation).SelectMany(movement => movement.Parts.Words);

    /// <summary>
    /// The model must already be among the rig's animations, or this throws.
    /// </summary>
    public static RigAnimation Named(Rig rig, ContentValue name) =>
        rig.Animations.GetValueOrDefault(name.Text) ?? throw name.Unknown("animation", rig.Animations.Keys);

    public RigAnimation Read(string name)
    {
        var reversed = description["reverse"];
        // "reverse" wins if "like" is given too.
        var model = (reversed ?? description["like"]) is { } other ? Named(rig, other) : null;
        length = description["length"]?.As<float>() ?? NaturalLength(model?.Length ?? 0);
        if (length < 0)
            throw description.Require("length").Error("a length cannot be negative");

        // The exclusive or makes the reverse of a reversed timeline run forward again.
        foreach (var timeline in model?.Timelines ?? [])
            timelines[timeline.Index] = timeline with { IsReversed = timeline.IsReversed ^ reversed is not null };
        foreach (var (parts, channels) in Movements(description))
            ReadMovement(parts.Words, channels);

        // Own events replace the model's. Without any, "like" takes the model's, stretched to the
        // new length, and "reverse" has none.
        var events = description["events"]?.Entries.Select(entry => ReadEvent(entry.Key, entry.Value))
            ?? (reversed is null && model is not null ? StretchedEvents(model) : []);
        return new(name, length, [.. timelines.Values], [.. events.OrderBy(moment => moment.Time)]);
    }

    private static IEnumerable<(ContentValue Parts, ContentValue Channels)> Movements(ContentValue animation) =>
        animation.Entries.Where(entry => !Keys.Contains(entry.Key.Text));

    private static bool IsWave(ContentValue keys) => keys is { IsText: true, Words: [{ Text: "wave" }, ..] };

    private static Wave ReadWave(ContentValue keys, float rest)
    {
        if (keys.Words is not [_, var height, .. var options])
            throw keys.Error("a wave needs a height");

        Wave wave = new(rest, height.As<float>(), Cycles: 1, Phase: 0);
        foreach (var option in options)
        {
            // Drops the leading mark, so "x2" gives 2; a sign is kept below, so "-10" lowers the
            // middle by 10.
            float Number() => option.WithText(option.Text[1..]).As<float>();
            wave = option.Text[0] switch
            {
                'x' => wave with { Cycles = Number() },
                '@' => wave with { Phase = Number() },
                '+' or '-' => wave with { Middle = rest + option.As<float>() },
                _ => throw option.Error($"'{option.Text}' is not part of a wave; write wave 5 x2 @.25 +10"),
            };
        }

        return wave;
    }

    /// <summary>
    /// The latest time among timed keys and events, but no less than the model's length: keys up to
    /// 0.8 and an event at 1.2 give 1.2. If that is 0, a list or wave, having no times of its own,
    /// makes it 1.
    /// </summary>
    private float NaturalLength(float least)
    {
        ContentValue[] all =
            [.. Movements(description).SelectMany(movement => movement.Channels.Entries).Select(entry => entry.Value)];
        float last = all.Append(description["events"])
            .SelectMany(keys => keys is { IsMap: true } ? keys.Entries : [])
            .Select(key => key.Key.As<float>())
            .Append(least)
            .Max();
        return last == 0 && all.Any(keys => keys.IsList || IsWave(keys)) ? 1 : last;
    }

    /// <summary>
    /// An event at 0.5 of a 1 second model moves to 1 when the length is 2.
    /// </summary>
    private IEnumerable<RigEvent> StretchedEvents(RigAnimation model) => model.Events.Select(moment =>
        moment with { Time = model.Length > 0 ? moment.Time / model.Length * length : 0 });

    private void ReadMovement(ContentValue[] parts, ContentValue channels)
    {
        channels.AllowOnly([.. Channels.Keys]);
        float lag = channels[Lag]?.As<float>() ?? 0;
        for (int place = 0; place < parts.Length; place++)
        {
            // A part that the rig lacks is skipped but still counts for the lag: at lag 0.1 the
            // third part is 0.2 late regardless.
            int bone = rig.FindBone(parts[place].Text);
            foreach (var (name, keys) in bone < 0 ? [] : channels.Entries)
            {
                foreach (var channel in keys.IsAbsent ? [] : Channels[name.Text])
                {
                    int index = RigPose.IndexOf(bone, channel);
                    timelines[index] = new(index, ReadKeys(keys, rig.Bones[bone], channel), lag * place);
                }
            }
        }
    }

    private IKeys ReadKeys(ContentValue keys, Bone bone, Channel channel)
    {
        float rest = RigPose.RestOf(bone, channel);
        if (IsWave(keys))
            return channel <= Channel.Alpha ? ReadWave(keys, rest) : throw keys.Error("only numbers can wave");

        // Three numbers fall at 0, 0.5 and 1, but three sprites at 0, 1/3 and 2/3, so that the
        // last is also shown for a third. The minimum of 1 avoids dividing by zero for a single
        // key.
        int steps = Math.Max(keys.Items.Count - (channel == Channel.Show ? 0 : 1), 1);
        List<Keyframe> frames = keys.IsMap
            ? [.. keys.Entries.Select(key => ReadKey(ShareAt(key.Key), key.Value, bone, channel))]
            : [.. keys.Items.Select((key, i) => ReadKey((float)i / steps, key, bone, channel))];
        if (frames.Zip(frames.Skip(1)).Any(pair => pair.First.Share >= pair.Second.Share))
            throw keys.Error("keys must be in the order of their times");
        // Keyframes thus start at share 0, with the resting value if the content begins later or
        // is empty.
        if (frames is not [{ Share: 0 }, ..])
            frames.Insert(0, new(0, rest, Ease.Step));
        return new Keyframes([.. frames]);
    }

    private Keyframe ReadKey(float share, ContentValue key, Bone bone, Channel channel)
    {
        // The whole text is the choice here, so no ease can follow it.
        if (channel == Channel.Show)
            return new(share, ReadChoice(key, bone), Ease.Step);
        if (key.Words is not ([_] or [_, _]))
            throw key.Error("a key is a value and perhaps how it is reached, such as '20 out'");

        var words = key.Words;
        float value = channel switch
        {
            Channel.Red => words[0].As<Color>().R,
            Channel.Green => words[0].As<Color>().G,
            Channel.Blue => words[0].As<Color>().B,
            _ => words[0].As<float>(),
        };
        return new(share, value, words.Length > 1 ? ReadEase(words[1]) : null);
    }

    private static Ease? ReadEase(ContentValue word) =>
        Eases.TryGetValue(word.Text, out var ease) ? ease : throw word.Unknown("ease", Eases.Keys);

    /// <summary>
    /// Gives an index into the bone's choices, or -1 for none. An animation not written for this
    /// rig falls back to the resting sprite when its name is missing here.
    /// </summary>
    private float ReadChoice(ContentValue key, Bone bone) => key.Text switch
    {
        "true" => 0,
        "false" or "none" => -1,
        _ when !isOwn && !bone.Choices.Contains(key.Text) => RigPose.RestOf(bone, Channel.Show),
        _ => key.IndexIn(bone.Choices, $"sprite of '{bone.Name}':"),
    };

    private RigEvent ReadEvent(ContentValue time, ContentValue value)
    {
        if (value.IsText)
            return new(SecondsAt(time), value.Text, null, 1);

        value.AllowOnly("name", "audio", "volume");
        var audio = value["audio"] is { IsAbsent: false } path ? Sound.Require(path.Text, path) : null;
        return new(SecondsAt(time), value["name"]?.Text ?? "", audio, value["volume"]?.As<float>() ?? 1);
    }

    /// <summary>
    /// Time 0 skips the division, which keeps a length of 0 from giving NaN.
    /// </summary>
    private float ShareAt(ContentValue time) => SecondsAt(time) is > 0 and var seconds ? seconds / length : 0;

    /// <summary>
    /// Both ends count as inside, so an event may fall exactly on the length.
    /// </summary>
    private float SecondsAt(ContentValue time) => time.As<float>() is >= 0 and var seconds && seconds <= length
        ? seconds
        : throw time.Error($"{time.Text} is outside the animation's length");
}
