namespace Tarnhollow.Platform;

/// <summary>A switch that a click flips, or one of a group of which a click chooses one.</summary>
public sealed class Toggle : Control
{
    private static readonly List<Toggle> Awake = [];

    /// <summary>Toggles of one panel with the same number, other than 0, switch each other off.</summary>
    public int group;

    /// <summary>Active only while the toggle is on, and only while it is off.</summary>
    public SceneObject? whenOn, whenOff;

    /// <summary>Runs before the first frame and after each change.</summary>
    public CallbackList onChange = new();

    /// <summary>The toggle whose <see cref="onChange"/> is running.</summary>
    public static Toggle? Current { get; private set; }

    [Setting]
    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsAwake)
                Apply();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Awake.Add(this);
    }

    protected internal override void OnFirstFrame() => Apply();

    protected override void OnDestroyed() => Awake.Remove(this);

    private void OnClick()
    {
        if (AcceptsInput && IsMainPointer)
            Value = group != 0 || !Value;
    }

    private bool IsRival(Toggle other) =>
        other != this && other.group == group && other.Owner.GetAbove<Panel>() == Owner.GetAbove<Panel>();

    private void Apply()
    {
        if (Value && group != 0)
        {
            foreach (var other in Awake.FindAll(IsRival))
                other.Value = false;
        }

        whenOn?.SetActive(Value);
        whenOff?.SetActive(!Value);
        if (!HasStarted)
            return;

        var outer = Current;
        Current = this;
        onChange.Run();
        Current = outer;
    }
}
