namespace Tarnhollow.Levels;

/// <summary>Draws lines on a pool of line objects, making more when it runs short and hiding those left over.</summary>
public class DrawLine : BaseObject
{
    /// <summary>The template of one line; without one the lines are straight.</summary>
    public SceneObject? lineInstance;

    /// <summary>Where the lines live; the pool's own object unless given.</summary>
    public SceneObject? parent;

    public Material? material;
    public bool useWorldSpace;
    public float thick = 0.1f;
    public SortingLayer sortLayerName;
    public int sortOrder;

    private readonly List<BaseArboLine> cacheLines = [];

    private SceneObject Parent => parent ?? Owner;

    /// <summary>Takes an object into the pool, unless it is neither a line nor has a line renderer.</summary>
    public BaseArboLine? CacheLine(SceneObject holder)
    {
        var line = holder.Get<BaseArboLine>();
        if (line is null && holder.Get<LineRenderer>() is not null)
            line = holder.Add<ArboStraightLine>();
        if (line is not null)
            cacheLines.Add(line);
        return line;
    }

    /// <summary>The line at that place in the pool, or else a new one at its end.</summary>
    public BaseArboLine GetOrCreateLine(int index) => cacheLines.ElementAtOrDefault(index) ?? CreateLine();

    /// <summary>The first line that is not in use.</summary>
    public BaseArboLine? GetCacheRender() => cacheLines.Find(static line => line != null && !line.valid);

    public void DrawLineBy(DrawLineVO record) => DrawLineBy(record, GetCacheRender());

    public void DrawLineBy(DrawLineVO record, BaseArboLine? line)
    {
        line = line.OrNull() ?? CreateLine();
        line.valid = true;
        line.useWorldSpace = useWorldSpace;
        line.sortingLayerName = sortLayerName;
        line.sortingOrder = sortOrder;
        line.material = material ?? line.material;
        line.startWidth = thick;
        line.endWidth = thick;
        line.Draw(record);
    }

    /// <summary>Draws the records besides the lines that are in use.</summary>
    public void DrawByPoints(IReadOnlyList<DrawLineVO> records)
    {
        for (int i = 0; i < records.Count; i++)
            DrawLineBy(records[i]);
    }

    /// <summary>Shows these records and no others.</summary>
    public void RedrawByPoints(IReadOnlyList<DrawLineVO> records)
    {
        for (int i = 0; i < records.Count; i++)
            DrawOneLine(i, records[i]);
        DrawEnd(records.Count);
    }

    public BaseArboLine DrawOneLine(int index, DrawLineVO record)
    {
        var line = GetOrCreateLine(index);
        DrawLineBy(record, line);
        return line;
    }

    /// <summary>Hides all but the first <paramref name="count"/> lines.</summary>
    public void DrawEnd(int count)
    {
        for (int i = count; i < cacheLines.Count; i++)
            cacheLines[i].valid = false;
    }

    public void SetPositionImmediately() => cacheLines.ForEach(static line => line.SetPositionImmediately());

    public void Clean() => DrawEnd(0);

    protected override void OnAwake()
    {
        base.OnAwake();
        cacheLines.Clear();
        foreach (var child in Parent.Children)
            CacheLine(child);
    }

    private BaseArboLine CreateLine()
    {
        var holder = lineInstance?.Copy(Parent) ?? new SceneObject("line", Parent) { Layer = Parent.Layer };
        holder.GetOrAdd<LineRenderer>();
        return CacheLine(holder)!;
    }
}
