namespace Tarnhollow.Data;

/// <summary>Whether a hint is about a prop or a puzzle.</summary>
public enum GameHintType
{
    prop,
    game,
}
