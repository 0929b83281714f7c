namespace Tarnhollow.Levels;

/// <summary>A piece of the picture puzzle of level 5-3.</summary>
public partial class Item5_3
{
    /// <summary>The picture that a piece shows: a dot, a ring, a dotted ring or a moon.</summary>
    public enum ItemType { dian, quan, quandian, yue }
}
