/*
 * Keeps one shared record of the current checkpoint and of the objects marked since the last save
 * or reset. Either event tells the marked objects first and the static subscribers after. A mark
 * lasts for one event only, so an object must be added again to hear of the next.
 */
namespace Tarnhollow.World;

/// <summary>Remembers the last checkpoint, and tells the objects marked since then of the next save or reset.</summary>
public sealed class CheckPointManager
{
    private static readonly CheckPointManager instance = new();

    private readonly List<ArboObject> objectList = [];
    private CheckPoint? currentCheck;

    public delegate void CheckPointHandle(CheckPoint? checkPoint);

    public static event CheckPointHandle? On_CheckPointSaved;

    public static event CheckPointHandle? On_CheckPointReset;

    public static CheckPointManager getInstance() => instance;

    public void Add(ArboObject marked) => objectList.Add(marked);

    public void Clear() => objectList.Clear();

    public void Saved(CheckPoint checkPoint)
    {
        currentCheck = checkPoint;
        TakeMarked().ForEach(marked => marked.CheckPointSaved());
        On_CheckPointSaved?.Invoke(currentCheck);
    }

    public void Reset()
    {
        TakeMarked().ForEach(marked => marked.CheckPointReset());
        On_CheckPointReset?.Invoke(currentCheck);
    }

    /// <summary>
    /// Empties the list before anyone is called, so objects that mark themselves again during the
    /// callbacks are kept for the next event. FindAll makes a separate list, which Clear leaves
    /// intact.
    /// </summary>
    private List<ArboObject> TakeMarked()
    {
        var alive = objectList.FindAll(marked => marked != null);
        Clear();
        return alive;
    }
}
