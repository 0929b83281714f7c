/*
 * Compares the steps of the meters, in the order of items, with answerSteps whenever a needle
 * comes to rest. Replay and a fresh unlock both go through TurnTo, which turns the meters to a
 * stored row of steps.
 */
namespace Tarnhollow.Levels;

/// <summary>The ticket machine: each meter must point the way that the bus leaves its stop.</summary>
public sealed class Game23_2 : PuzzleHost<Item23_2>
{
    public int[] initSteps = [];
    public int[] answerSteps = [];
    public SKAnimTrigger replayTrigger = null!;

    public void CheckUnlock()
    {
        // Needles set moving by TurnTo ask for this check again as they stop, so a solved puzzle
        // is turned away first.
        if (!IsSolved && items.Select(item => item.CurrentStep).SequenceEqual(answerSteps))
            Unlock();
    }

    public void ReplayGame()
    {
        TurnTo(initSteps);
        replayTrigger.TurnOn();
    }

    protected override void OnRelayGameHandle() => ReplayGame();

    protected override void OnJustUnlockHandle()
    {
        base.OnJustUnlockHandle();
        TurnTo(answerSteps);
    }

    private void TurnTo(int[] steps)
    {
        for (int i = 0; i < items.Length; i++)
            items[i].ChangeStep(steps[i], true);
    }
}
