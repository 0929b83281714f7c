namespace Tarnhollow.Data;

/// <summary>The range of level numbers that make a chapter.</summary>
public sealed record ChapterCfg(int startLevel, int endLevel)
{
    /// <summary>A level goes by the number before any "-" in its id; an id without a number counts as 0.</summary>
    public bool IsInChapter(string level)
    {
        int number = int.TryParse(level.Split('-')[0], out int parsed) ? parsed : 0;
        return startLevel <= number && number <= endLevel;
    }
}
