/*
 * Offers the host timed steps, each a tweened move or a one-shot animation that sets IsBusy and
 * ends in Finish. Steps that change the paint midway also store a second callback, which the
 * matching event method runs. The host builds its chain by starting the next step from within the
 * finish callback.
 */
namespace Tarnhollow.Levels;

/// <summary>The painter's little shovel, which carries, mixes and wipes the paints.</summary>
public sealed class Shovel16_1 : BaseObject, IChecked
{
    public Skeleton skAnim = null!;
    public string idleAnim = "still";
    public string digAnim = "dig";
    public string dropAnim = "drop";
    public string mixAnim = "mix";
    public string earseAnim = "wipe";
    public string rightAnim = "collect";
    public string rightBackAnim = "fill";
    public TweenPosition moveTween = null!;

    /// <summary>The skin that shows a scoop of each paint, by the paint's value.</summary>
    public string[] skinList = [];

    /// <summary>Shows the mix that is being carried.</summary>
    public ColorItem16_1 shovelColorItem = null!;

    /// <summary>
    /// Each stays until the next step of its kind replaces it, so an event runs the latest one
    /// stored.
    /// </summary>
    private Action? moveFinishHandle, dropColorHandle, mixColorHandle, earseColorHandle, rightDigHandle;

    public bool IsBusy { get; private set; }

    public IEnumerable<SettingFault> FindFaults() =>
    [
        .. skAnim.Lacks(nameof(idleAnim), idleAnim),
        .. skAnim.Lacks(nameof(digAnim), digAnim),
        .. skAnim.Lacks(nameof(dropAnim), dropAnim),
        .. skAnim.Lacks(nameof(mixAnim), mixAnim),
        .. skAnim.Lacks(nameof(earseAnim), earseAnim),
        .. skAnim.Lacks(nameof(rightAnim), rightAnim),
        .. skAnim.Lacks(nameof(rightBackAnim), rightBackAnim),
    ];

    /// <param name="finish">Runs only at the end of a tween.</param>
    public void MoveTo(Vector2 position, bool useTween, Action? finish)
    {
        // Set before Replay, since the tween's single Finished handler reads this field.
        moveFinishHandle = finish;
        moveTween.Stop();
        // A jump has no tween end to clear the flag, so it is never busy, and its callback does
        // not run.
        IsBusy = useTween;
        if (!useTween)
        {
            Owner.Position = position;
            return;
        }

        moveTween.From = Owner.Position;
        moveTween.To = position;
        moveTween.Replay();
    }

    public void StartDig(PaintBucket16_1.ItemType paint, Action finish)
    {
        // The paint's value is the index: red reads skinList[1] and white skinList[4], so the list
        // needs five entries, the one for none included.
        SkAnimControl.ChangeSkin(skAnim, skinList[(int)paint]);
        Perform(digAnim, finish);
    }

    public void StartDrop(Action drop, Action finish)
    {
        dropColorHandle = drop;
        Perform(dropAnim, finish);
    }

    public void StartMix(Action mix, Action finish)
    {
        mixColorHandle = mix;
        Perform(mixAnim, finish);
    }

    public void StartEarse(Action erase, Action finish)
    {
        earseColorHandle = erase;
        Perform(earseAnim, finish);
    }

    public void StartRight(Action collect, Action finish)
    {
        rightDigHandle = collect;
        Perform(rightAnim, finish);
    }

    public void PlayRightBackAnim(Action finish) => Perform(rightBackAnim, finish);

    /// <summary>
    /// Loops without a finish, so it goes round Perform, which would leave IsBusy set.
    /// </summary>
    public void PlayIdleAnim() => SkAnimControl.PlayAnimation(skAnim, idleAnim, loop: true);

    /// <summary>
    /// The carried mix is a blob of its own, so the shovel's own skin stays as it is.
    /// </summary>
    public void StartRightDig(ColorItem16_1.SkinType mix) => shovelColorItem.ChangeSkin(mix);

    public void CleanRightDig() => shovelColorItem.ChangeSkin(ColorItem16_1.SkinType.none);

    // A skin shows at once, so the skeleton needs no extra step from within its own event.
    public void CleanDig() => SkAnimControl.ChangeSkin(skAnim, "default");

    /// <summary>
    /// Like the other event methods, does nothing until a step has stored its callback.
    /// </summary>
    public void DropFinishEvent() => dropColorHandle?.Invoke();

    public void DoMixEvent() => mixColorHandle?.Invoke();

    public void DoEarseEvent() => earseColorHandle?.Invoke();

    public void DoRightDigEvent() => rightDigHandle?.Invoke();

    protected override void OnAwake()
    {
        base.OnAwake();
        // MoveTo gives the tween world positions, both from the owner and from the host's anchors.
        moveTween.InWorldSpace = true;
        // The field is read when a tween ends, not here, so one handler serves each later move.
        moveTween.Finished.Add(() => Finish(moveFinishHandle));
        // Starts the shovel with no mix showing.
        shovelColorItem.CleanColor();
    }

    private void Perform(string animation, Action finish)
    {
        IsBusy = true;
        SkAnimControl.PlayAnimation(skAnim, animation, loop: false, () => Finish(finish));
    }

    private void Finish(Action? finish)
    {
        // Must fall before the callback, which may start the next step and set it again; the other
        // way round, that step would run with IsBusy false.
        IsBusy = false;
        finish?.Invoke();
    }
}
