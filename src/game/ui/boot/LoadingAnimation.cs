namespace Tarnhollow.UI;

/// <summary>Shows a list of pictures one after another in the image on its object.</summary>
public sealed class LoadingAnimation : Component
{
    public float FPS = 5;
    public List<Sprite> SpriteFrames = [];
    public bool IsPlaying;
    public bool Foward = true;
    public bool AutoPlay;
    public bool Loop;

    private Image ImageSource = null!;
    private int mCurFrame;
    private float mDelta;

    public int FrameCount => SpriteFrames.Count;

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(0);
        Pause();
    }

    public void Rewind()
    {
        SetSprite(0);
        Play();
    }

    public void SetSprite(int index)
    {
        mCurFrame = index;
        if (FrameCount == 0)
            return;

        ImageSource.Sprite = SpriteFrames[index];
        ImageSource.MakePixelPerfect();
    }

    protected override void OnWake() => ImageSource = Owner.Require<Image>();

    protected override void OnFirstFrame()
    {
        if (AutoPlay)
            Play();
        else
            Pause();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || FrameCount == 0)
            return;

        mDelta += Clock.Delta;
        if (mDelta <= 1 / FPS)
            return;

        mDelta = 0;
        int next = mCurFrame + (Foward ? 1 : -1);
        if (Loop || (next >= 0 && next < FrameCount))
            SetSprite((next + FrameCount) % FrameCount);
        else
            Pause();
    }
}
