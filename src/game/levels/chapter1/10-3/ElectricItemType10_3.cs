namespace Tarnhollow.Levels;

/// <summary>The shape of a block's pipe, named by its openings.</summary>
public enum ElectricItemType10_3
{
    none,
    left,
    right,
    up,
    down,
    down_left,
    down_right,
    left_right,
    up_left,
    up_right,
    up_down,
    left_up_down,
    left_up_right,
}
