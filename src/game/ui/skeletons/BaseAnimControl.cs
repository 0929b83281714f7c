/*
 * Checks the puzzle at start, at later activations and when it is unlocked while this object is
 * active, then calls PlayAnimation, which subclasses override. The first play may be delayed and
 * passes firstTime as true; later checks pass false.
 */
namespace Tarnhollow.UI;

/// <summary>Plays an animation once a puzzle is solved, and remembers whether it has been seen.</summary>
public class BaseAnimControl : BaseObject
{
    public GameId gameId;
    public AnimationId animId;

    /// <summary>The seconds before the first-time play.</summary>
    public float delayPlayAnim;

    public void CheckPlay()
    {
        if (!IsUnlock(gameId))
            return;

        if (UserData.IsAnimationPlayed(animId))
        {
            PlayAnimation(firstTime: false);
            return;
        }

        // Recorded before the delay runs out, so another check during the wait does not schedule a
        // second first-time play.
        UserData.AnimationPlayed(animId);
        if (delayPlayAnim > 0)
            CallLater(nameof(DelayPlayFirstAnimation), delayPlayAnim);
        else
            DelayPlayFirstAnimation();
    }

    protected static bool IsUnlock(GameId id) => UserData.GameIsUnLock(id);

    /// <summary>Shows the solved state.</summary>
    protected virtual void PlayAnimation(bool firstTime) { }

    protected override void OnStart() => CheckPlay();

    protected override void OnActivate()
    {
        base.OnActivate();
        UserData.On_UnlockGame += OnUnlockGame;
        // The first activation precedes OnStart, which makes its own check; without this test that
        // check would run twice.
        if (isStarted)
            CheckPlay();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        UserData.On_UnlockGame -= OnUnlockGame;
    }

    private void OnUnlockGame(GameId id)
    {
        if (isStarted && id == gameId)
            CheckPlay();
    }

    private void DelayPlayFirstAnimation() => PlayAnimation(firstTime: true);
}
