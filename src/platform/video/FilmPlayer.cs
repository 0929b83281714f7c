namespace Tarnhollow.Platform;

/// <summary>
/// Plays a film on real time, fitted into a camera's view over black, with its sound through the sound source on its
/// object. Its notices come on the main thread, and never from within <see cref="Play"/>.
/// </summary>
public sealed class FilmPlayer : Renderer
{
    private FilmFeed? feed;
    private SoundSource? speaker;

    /// <summary>The first picture is ready, and the film starts.</summary>
    public event Action? Prepared;

    /// <summary>The end was reached. The last picture stays until <see cref="Stop"/>.</summary>
    public event Action? Finished;

    /// <summary>The film is missing or damaged, as the message says, and has stopped.</summary>
    public event Action<string>? Failed;

    /// <summary>
    /// The path of an animated <c>.webp</c> and its optional <c>.ogg</c> from the top of the content folder, without
    /// extension. It is not an asset, because a scene must load without it.
    /// </summary>
    [Setting] public string Film { get; set; } = "";

    /// <summary>The camera whose view it fills; by default the first that draws its layer.</summary>
    [Setting] public Camera? Camera { get; set; }

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public float Time { get; private set; }

    public override Rect Bounds => (Camera.OrNull() ?? Camera.ForLayer(Owner.Layer))?.View ?? default;
    public override Rect LocalBounds => Bounds.Transformed(Owner.InverseMatrix);

    /// <summary>Prepares the film and plays it from the start, unless it is under way.</summary>
    public void Play()
    {
        if (IsPrepared && !IsPlaying)
            Stop();
        feed ??= new(ContentFiles.FullPath(Film + ".webp"), onDemand: Engine.Host.IsDeterministic);
    }

    public void Stop()
    {
        feed?.Dispose();
        feed = null;
        speaker.OrNull()?.Stop();
        (IsPrepared, IsPlaying, Time) = (false, false, 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    protected internal override void OnFrame()
    {
        if (feed is null)
            return;

        if (IsPlaying)
            AdvanceTime(feed.Length);
        feed.MoveTo(Time);

        if (feed.Fault is { } fault)
        {
            Stop();
            Guard.Raise(Failed, $"{Film}: {fault}");
        }
        else if (feed.IsReady && !IsPrepared)
        {
            (IsPrepared, IsPlaying) = (true, true);
            StartSound();
            Guard.Raise(Prepared);
        }
        else if (IsPlaying && Time >= feed.Length)
        {
            IsPlaying = false;
            Guard.Raise(Finished);
        }
    }

    internal override void Draw(DrawContext context)
    {
        if (feed?.Picture is not { } picture)
            return;

        var view = Bounds;
        var size = new Vector2(picture.Width, picture.Height);
        size *= Math.Min(view.Size.X / size.X, view.Size.Y / size.Y);
        context.Transform = Matrix3x2.Identity;
        context.Fill(view, Color.Black);
        context.DrawTexture(picture, Rect.FromCenter(view.Center, size), Color.White);
    }

    // The sound plays on through a stall that the frame clock leaves out, so the pictures catch up with it.
    private void AdvanceTime(float length) =>
        Time = Math.Min(Math.Max(Time + Clock.RealDelta, speaker.OrNull()?.Time ?? 0), length);

    private void StartSound()
    {
        speaker = Owner.GetOrAdd<SoundSource>();
        speaker.Sound = Resources.Load<Sound>(Film);
        speaker.Play();
    }
}
