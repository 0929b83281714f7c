namespace Tarnhollow.Platform;

/// <summary>Draws a rig and plays its animations on tracks, of which the higher override the lower.</summary>
/// <remarks>A frame only moves time on; the pose is worked out when something asks for it.</remarks>
public sealed class Skeleton : Renderer, IChecked, ITinted
{
    private readonly List<Track> tracks = [];
    private readonly Dictionary<(string From, string To), float> mixes = [];
    private string firstAnimation = "";
    private float? defaultMix;
    private bool hasOpened;
    private RigPose? pose;
    private bool isStale = true;
    private Rect? bounds;

    /// <summary>Raised for the events of every skeleton, before its own listeners hear of them.</summary>
    public static event Action<RigEvent>? AnyEventReached;

    /// <summary>Raised when an animation reaches its end, and so once for every round of a loop.</summary>
    public event Action<TrackEntry>? Completed;

    public event Action<TrackEntry, RigEvent>? EventReached;

    /// <summary>Setting it starts afresh, as <see cref="Restart"/> does.</summary>
    [Setting]
    public Rig? Rig
    {
        get;
        set
        {
            (field, pose) = (value, null);
            Restart();
        }
    }

    /// <summary>Whether the next <see cref="Animation"/> that is set will loop.</summary>
    [Setting] public bool Loop { get; set; }

    /// <summary>
    /// What track 0 plays or has played to its end, or empty. Setting it plays that, unless it is under way already.
    /// </summary>
    [Setting]
    public string Animation
    {
        get => hasOpened ? Current()?.Animation.Name ?? "" : firstAnimation;
        set
        {
            if (!hasOpened && !IsAwake)
                firstAnimation = value;
            else if (string.IsNullOrEmpty(value))
                ClearTrack(0);
            else if (Current() is not { IsFinished: false } now || now.Animation.Name != value || now.Loop != Loop)
                Play(value, Loop);
        }
    }

    /// <summary>Empty for the rig as it was drawn.</summary>
    [Setting]
    public string Skin
    {
        get;
        set
        {
            (field, bounds) = (value, null);
            if (IsAwake && FindSkinFault() is { } problem)
                Log.Error($"{this}: {problem}");
        }
    } = "";

    [Setting] public float Speed { get; set; } = 1;

    /// <summary>Multiplies the colours of all its parts.</summary>
    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>Stops time for it. Unlike a disabled skeleton it is still drawn, and can come into view.</summary>
    [Setting] public bool Paused { get; set; }

    /// <summary>The seconds of cross-fade between animations that have no time of their own.</summary>
    public float DefaultMix
    {
        get => defaultMix ?? Rig?.DefaultMix ?? 0;
        set => defaultMix = value;
    }

    /// <summary>What the present pose covers.</summary>
    public override Rect LocalBounds => Pose is { } now ? bounds ??= Measure(now) : default;

    private RigPose? Pose
    {
        get
        {
            if (Rig is null)
                return null;

            Open();
            pose ??= new(Rig);
            if (isStale)
            {
                pose.Compute(tracks);
                (isStale, bounds) = (false, null);
            }

            return pose;
        }
    }

    public bool Has(string? animation) => animation is not null && Rig?.Animations.ContainsKey(animation) == true;

    /// <summary>What a track plays, or has played to its end.</summary>
    public TrackEntry? Current(int track = 0)
    {
        Open();
        return track < tracks.Count ? tracks[track].Current : null;
    }

    /// <summary>Plays from the start, in place of all that the track plays or has queued.</summary>
    /// <returns>Null, with an error logged, when the rig lacks the animation.</returns>
    public TrackEntry? Play(string animation, bool loop = false, int track = 0)
    {
        if (Find(animation) is not { } found)
            return null;

        TrackEntry entry = new(track, found, loop);
        Change(track).Play(entry);
        return entry;
    }

    /// <summary>Plays when the one before it next ends, or with a delay, that long after that one began.</summary>
    public void Queue(string animation, bool loop = false, int track = 0, float delay = 0)
    {
        if (Find(animation) is { } found)
            Change(track).Queue(new(track, found, loop) { Delay = delay });
    }

    /// <summary>For callbacks, which take one argument: plays an animation and keeps its last pose.</summary>
    public void PlayOnce(string animation) => Play(animation);

    public void PlayLooped(string animation) => Play(animation, loop: true);

    /// <summary>For callbacks: changes the skin, which lasts through every animation.</summary>
    public void Wear(string skin) => Skin = skin;

    public void ClearTrack(int track) => Change(track).Clear();

    public void ClearTracks()
    {
        tracks.ForEach(static track => track.Clear());
        (hasOpened, isStale) = (true, true);
    }

    public void SetMix(string from, string to, float seconds) => mixes[(from, to)] = seconds;

    /// <summary>Forgets its tracks and the mixes that were set, and begins with its first animation again.</summary>
    public void Restart()
    {
        ClearTracks();
        mixes.Clear();
        (defaultMix, hasOpened) = (null, false);
    }

    /// <summary>Moves time on at once, at the skeleton's speed, and raises what falls due.</summary>
    public void Advance(float seconds)
    {
        Open();
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].IsSettled)
                continue;

            // Listeners may look at the pose, and the queue may move on after they have.
            isStale = true;
            tracks[i].Advance(Math.Max(seconds * Speed, 0));
            isStale = true;
        }
    }

    /// <summary>From a bone's own space, which has its pivot for origin, to the world.</summary>
    /// <param name="bone">As <see cref="Rig.FindBone"/> gives it.</param>
    public Matrix3x2 BoneMatrix(int bone) =>
        Matrix3x2.CreateTranslation(Rig!.Bones[bone].Pivot) * Pose!.MatrixOf(bone) * Owner.WorldMatrix;

    public IEnumerable<SettingFault> FindFaults()
    {
        var faults = this.Lacks("animation", firstAnimation);
        return FindSkinFault() is { } problem ? faults.Append(new("skin", problem)) : faults;
    }

    internal float MixBetween(string from, string to) =>
        mixes.TryGetValue((from, to), out float seconds) || Rig!.Mixes.TryGetValue((from, to), out seconds) ? seconds
        : from == Rig.Empty || to == Rig.Empty ? 0
        : DefaultMix;

    internal void RaiseCompleted(TrackEntry entry) => Guard.Raise(Completed, entry);

    internal void RaiseEvent(TrackEntry entry, RigEvent reached)
    {
        Guard.Raise(AnyEventReached, reached);
        Guard.Raise(EventReached, (entry, reached), static (listener, told) => listener(told.entry, told.reached));
    }

    internal override bool KeepsSubpixels => true;

    internal override void Draw(DrawContext context)
    {
        if (Pose is not { } now)
            return;

        var toWorld = context.Transform;
        foreach (var attachment in Rig!.Attachments)
        {
            if (!now.Shows(attachment) || Dress(attachment.Sprite) is not { } sprite)
                continue;

            context.Transform = Matrix3x2.CreateTranslation(sprite.Position) * now.MatrixOf(attachment.Bone) * toWorld;
            context.DrawSprite(sprite, now.ColorOf(attachment.Bone) * Color);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!Engine.Host.IsDeterministic)
            Rig?.Attachments.ForEach(static attachment => attachment.Sprite.Texture.Prepare());
    }

    protected internal override void OnFrame()
    {
        if (!Paused)
            Advance(Clock.Delta);
    }

    // Put off until first needed, since settings come in any order and others may use it before it wakes.
    private void Open()
    {
        if (hasOpened)
            return;

        hasOpened = true;
        if (Has(firstAnimation))
            Play(firstAnimation, Loop);
    }

    private Track Change(int track)
    {
        Open();
        isStale = true;
        while (tracks.Count <= track)
            tracks.Add(new(this));
        return tracks[track];
    }

    private RigAnimation? Find(string animation)
    {
        if (Has(animation))
            return Rig!.Animations[animation];

        Log.Error($"{this}: unknown animation '{animation}'");
        return null;
    }

    private string? FindSkinFault() =>
        Skin == "" || Rig?.SkinsByName.ContainsKey(Skin) == true ? null : $"unknown skin '{Skin}'";

    private Sprite? Dress(Sprite drawn) =>
        Rig!.SkinsByName.TryGetValue(Skin, out var skin) && skin.TryGetValue(drawn, out var worn) ? worn : drawn;

    private Rect Measure(RigPose now)
    {
        Rect? all = null;
        foreach (var attachment in Rig!.Attachments)
        {
            if (!now.Shows(attachment) || Dress(attachment.Sprite) is not { } sprite)
                continue;

            var matrix = Matrix3x2.CreateTranslation(sprite.Position) * now.MatrixOf(attachment.Bone);
            var area = sprite.Bounds.Transformed(matrix);
            all = all?.Union(area) ?? area;
        }

        return all ?? default;
    }
}
