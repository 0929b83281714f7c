namespace Tarnhollow.UI;

/// <summary>Shows the sprites of a picture one after another on the sprite renderer of its object.</summary>
public class MovieClip : BaseObject
{
    /// <summary>The picture whose sprites are the frames, in the order in which they were drawn.</summary>
    public ArtSheet? folderName;

    public bool isLoop = true;
    public bool runAtStart = true;

    /// <summary>The seconds that a frame lasts.</summary>
    public float delay = 0.024f;

    /// <summary>The first frame to play, or -1 for the first there is.</summary>
    public int startIndex = -1;

    /// <summary>The last frame to play, or -1 for the last there is.</summary>
    public int endIndex = -1;

    public bool isReverse;

    /// <summary>The index of the last frame.</summary>
    public int TotalFrame => Sprites.Length - 1;

    public int CurrentFrame { get; private set; }

    public bool IsPlaying => IsCallPending(nameof(NextFrame));

    public Color SpriteColor
    {
        get => Renderer.Color;
        set => Renderer.Color = value;
    }

    private Sprite[] Sprites => field ??= folderName?.Sprites.Values.ToArray() ?? [];
    private SpriteRenderer Renderer => field ??= Owner.GetOrAdd<SpriteRenderer>();
    private int StartFrame => Math.Max(startIndex, 0);
    private int EndFrame => endIndex < 0 ? TotalFrame : Math.Min(endIndex, TotalFrame);
    private int Step => isReverse ? -1 : 1;

    public void Play()
    {
        if (IsPlaying)
            return;

        CallRepeatedly(nameof(NextFrame), delay, delay);
        Show(Math.Max(CurrentFrame, StartFrame));
    }

    /// <param name="frame">The frame to stop on, or -1 for the present one.</param>
    public void Pause(int frame)
    {
        CancelCall(nameof(NextFrame));
        if (frame != -1)
            GotoFrame(frame);
    }

    public void GotoFrame(int frame)
    {
        if (frame >= StartFrame && frame <= EndFrame)
        {
            Show(frame);
        }
        else if (isLoop)
        {
            Show(frame < StartFrame ? EndFrame : StartFrame);
        }
        else
        {
            Pause(-1);
            Show(frame < StartFrame ? StartFrame : EndFrame);
        }
    }

    public void NextFrame() => GotoFrame(CurrentFrame + Step);

    public void PreFrame() => GotoFrame(CurrentFrame - Step);

    public void CheckPlay()
    {
        if (runAtStart)
            Play();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CheckPlay();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Pause(-1);
    }

    private void Show(int frame)
    {
        if (frame < 0 || frame > TotalFrame)
            return;

        CurrentFrame = frame;
        Renderer.Sprite = Sprites[frame];
    }
}
