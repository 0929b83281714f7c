namespace Tarnhollow.Platform;

/// <summary>
/// Supplies a film's pictures as time goes by, decoding one ahead in the background and dropping those that would come
/// late. On demand, it instead decodes only what is looked at, there and then.
/// </summary>
internal sealed class FilmFeed : IDisposable
{
    private readonly bool isOnDemand;
    private FilmReel? reel;
    private FilmFrame? shown;
    private FilmFrame? coming;
    private int due;

    // Until it is complete, the reel and the coming frame belong to this task.
    private Task work = Task.CompletedTask;

    public FilmFeed(string file, bool onDemand)
    {
        isOnDemand = onDemand;
        Start(() =>
        {
            reel = FilmReel.Open(file);
            if (!onDemand)
                coming = reel.Decode(0);
        });
    }

    public bool IsReady { get; private set; }
    public float Length => IsReady ? reel!.Length : 0;

    /// <summary>Why the film cannot go on, if it cannot.</summary>
    public string? Fault => work.Exception?.InnerException?.Message;

    public FilmFrame? Picture
    {
        get
        {
            if (isOnDemand && IsReady && work.IsCompletedSuccessfully && shown?.Index != due)
            {
                DecodeNext(due);
                ShowComing();
            }

            return shown;
        }
    }

    public void MoveTo(float time)
    {
        if (!work.IsCompletedSuccessfully)
            return;

        IsReady = true;
        due = reel!.FrameAt(time);
        if (coming is null || coming.Index > due)
            return;

        int next = Math.Max(coming.Index + 1, due);
        ShowComing();
        if (next < reel.FrameCount)
            DecodeNext(next);
    }

    public void Dispose()
    {
        shown?.Dispose();
        work.ContinueWith(_ =>
        {
            coming?.Dispose();
            reel?.Dispose();
        });
    }

    private void ShowComing()
    {
        shown?.Dispose();
        (shown, coming) = (coming, null);
    }

    private void DecodeNext(int index) => Start(() => coming = reel!.Decode(index));

    // A decode runs on a thread of its own, so a busy thread pool never holds the film back.
    private void Start(Action job)
    {
        work = new(job, isOnDemand ? TaskCreationOptions.None : TaskCreationOptions.LongRunning);
        if (isOnDemand)
            work.RunSynchronously();
        else
            work.Start();
    }
}
