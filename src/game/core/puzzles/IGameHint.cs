namespace Tarnhollow.Core;

/// <summary>The open puzzle as the hint window sees it.</summary>
public interface IGameHint
{
    /// <summary>The puzzle's row in the hint table; empty means the row of the current level.</summary>
    string CurrentHintId { get; }

    bool IsMiniGame { get; }

    bool GameIsUnlock { get; }

    /// <summary>Solves the puzzle as if the player had.</summary>
    void OnExcuteUnlockGame();

    /// <summary>False while skipping would leave out something that the story needs.</summary>
    bool CanSkip => true;
}
