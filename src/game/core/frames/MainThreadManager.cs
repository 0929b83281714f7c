namespace Tarnhollow.Core;

/// <summary>A list of pending work, whose finished items have their callbacks run in the next frame.</summary>
public sealed class MainThreadManager : BaseObject
{
    private static MainThreadManager? instance;

    private readonly List<MainThreadDelegete> delegeteList = [];

    public static MainThreadManager Instance =>
        instance = instance.OrNull() ?? new SceneObject(nameof(MainThreadManager)).Add<MainThreadManager>();

    public static bool IsInit => instance != null;

    /// <summary>Does nothing itself: reaching it through <see cref="Instance"/> makes the list exist.</summary>
    public void Init() { }

    public void AddThread(MainThreadDelegete item)
    {
        if (!delegeteList.Contains(item))
            delegeteList.Add(item);
    }

    public void AddImmediatelyThread(MainThreadDelegete item)
    {
        item.isFinish = true;
        AddThread(item);
    }

    public void RunAction(Action action) => AddImmediatelyThread(new(action));

    public void RemoveThread(MainThreadDelegete item) => delegeteList.Remove(item);

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        while (delegeteList.Find(static item => item.isFinish) is { } finished)
        {
            delegeteList.Remove(finished);
            finished.Finished();
        }
    }
}
