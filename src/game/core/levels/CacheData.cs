namespace Tarnhollow.Core;

/// <summary>How the pieces of two puzzles were left, kept between visits but never saved.</summary>
public static class CacheData
{
    public static List<int>? cache9_1;
    public static List<Item5_3.ItemType>? cache5_3;

    public static void Clean()
    {
        cache9_1 = null;
        cache5_3 = null;
    }
}
