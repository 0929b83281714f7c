/*
 * Slides a picture between two places according to whether its plate is loaded. The plate counts
 * as loaded while controlArea is triggered or once the iron's game is unlocked; OnStart sets that
 * state at once, and later changes are animated.
 */
namespace Tarnhollow.Levels;

/// <summary>
/// A picture that slides aside while the hero's weight is on the plate before it, or the flat-iron's.
/// </summary>
public sealed class PictureControlL50 : BaseObject
{
    public ControlArea controlArea = null!;

    /// <summary>The plate, unloaded and loaded.</summary>
    public SceneObject upItem = null!, downItem = null!;

    /// <summary>From the picture's place to where it slides.</summary>
    public TweenPosition tweenPosition = null!;

    public SceneObject ironItem = null!;
    public GameId ironGameId;

    private Vector2 downPos, upPos;

    private bool HasIron => UserData.GameIsUnLock(ironGameId);

    public void Unlock() => UpdateState(animate: true);

    protected override void OnStart()
    {
        base.OnStart();
        (downPos, upPos) = (tweenPosition.From, tweenPosition.To);
        UpdateState(animate: false);
        controlArea.enterHandles.Add(OnHeroMoved);
        controlArea.exitHandles.Add(OnHeroMoved);
    }

    private void OnHeroMoved()
    {
        // With the iron in place the plate stays loaded, so the hero's steps need no new slide or
        // sound.
        if (!HasIron)
            UpdateState(animate: true);
    }

    private void UpdateState(bool animate)
    {
        SetStand(HasIron || controlArea.IsTriggerIn, animate);
        ironItem.SetActive(HasIron);
    }

    private void SetStand(bool stand, bool animate)
    {
        upItem.SetActive(!stand);
        downItem.SetActive(stand);
        var picture = tweenPosition.Owner;
        var target = stand ? upPos : downPos;
        if (!animate)
        {
            tweenPosition.Stop();
            picture.LocalPosition = target;
            return;
        }

        AudioSystem.PlayAudioWith(stand ? AudioId.L50_PictureMoveOut : AudioId.L50_PictureMoveIn);
        (tweenPosition.From, tweenPosition.To) = (picture.LocalPosition, target);
        ArboTool.ReplayUITweener(tweenPosition, true);
    }
}
