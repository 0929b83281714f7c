namespace Tarnhollow.Data;

/// <summary>A free value that one level keeps. Saves hold the names, so never rename one.</summary>
public enum ExtraKey
{
    None,
    PropUsedCount_Level18,
    NumKeyA_L49,
    NumKeyB_L49,
    NumKeyC_L49,
    NumKeyD_L49,
    BottleState_L50,
    ElectricGame_red_L50_1,
    ElectricGame_green_L50_1,
}
