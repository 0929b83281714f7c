/*
 * Shows a tab button's state on its skeleton. A press plays its animation, at whose end
 * onPressHandle runs and the button settles into an idle loop picked by IsSelected and IsHover. A
 * press does not select the tab by itself; that is left to callers of SetSelect. While
 * isPlayingAnim is set, presses are ignored and hover changes wait, and isPressed holds the idle
 * loop back until release.
 */
namespace Tarnhollow.UI;

/// <summary>A tab button that acts at the end of its press animation, and ignores presses while selected.</summary>
public class GameMenuBtnLevel0 : BaseGameMenuItem, IChecked
{
    public string normalAnim = "";
    public string selectedAnim = "";
    public string act_pressAnim = "";
    public string act_pressAnim_controller = "";
    public string normal2Anim = "";
    public string selected2Anim = "";
    public string act_unSelectedAnim = "";
    public string act_unSelectedAnim_controller = "";
    public ClickArea clickArea = null!;
    public int normalOrder = 4;
    public int hoverOrder = 6;
    public int pressOrder = 6;
    public CallbackList onPressHandle = new();

    private bool isPlayingAnim;
    private bool isPressed;

    public bool IsSelected { get; private set; }

    public void SetSelect(bool useTween)
    {
        IsSelected = true;
        // With a tween this plays the full press animation, so onPressHandle runs at its end too.
        // A hovered tab plays act_pressAnim, any other the controller's one.
        if (useTween)
            PlayPressAnim(useTouch: IsHover);
        else
            UpdateIdleAnim();
    }

    public void SetUnSelect(bool useTween)
    {
        IsSelected = false;
        string animation = IsHover ? act_unSelectedAnim_controller : act_unSelectedAnim;
        // An empty name goes straight to the finishing step, so the busy flag is still cleared.
        if (!useTween)
            UpdateIdleAnim();
        else if (animation == "")
            UnPressAnimFinish();
        else
            PlayAnimation(animation, loop: false, UnPressAnimFinish);
    }

    public void TestUnSelect() => SetUnSelect(useTween: true);

    public void SetAnimBusy(bool busy) => isPlayingAnim = busy;

    public void UpdateIdleAnim()
    {
        // Cleared first, so a direct call also ends the lock of a running animation.
        isPlayingAnim = false;
        var (atRest, hovered) = IsSelected ? (normal2Anim, selected2Anim) : (normalAnim, selectedAnim);
        PlayAnimation(IsHover ? hovered : atRest, loop: true);
        UpdateSorting(IsHover ? hoverOrder : normalOrder);
    }

    public void UpdateSorting(int order) => SkAnimControl.UpdateAnimationSorting(skAnim, null, order);

    public void PlayPressAnim(bool useTouch)
    {
        isPlayingAnim = true;
        string animation = useTouch ? act_pressAnim : act_pressAnim_controller;
        // Without an animation the handlers run at once, within this call, and the sorting order
        // is not raised.
        if (animation == "")
        {
            PressAnimFinish();
            return;
        }

        PlayAnimation(animation, loop: false, PressAnimFinish);
        UpdateSorting(pressOrder);
    }

    public void PressAnimFinish()
    {
        // Handlers come first, so a selection they make decides which idle loop follows.
        onPressHandle.Run();
        UnPressAnimFinish();
    }

    public void UnPressAnimFinish()
    {
        isPlayingAnim = false;
        // While the button is held the idle loop waits, and OnReleaseItem starts it on an
        // unselected tab.
        if (!isPressed)
            UpdateIdleAnim();
    }

    public IEnumerable<SettingFault> FindFaults() => skAnim.Lacks(
        nameof(skAnim),
        [
            normalAnim, selectedAnim, act_pressAnim, act_pressAnim_controller,
            normal2Anim, selected2Anim, act_unSelectedAnim, act_unSelectedAnim_controller,
        ]);

    protected override void OnAwake()
    {
        base.OnAwake();
        ListenTo(clickArea);
    }

    protected override void OnHoverChangedHandle()
    {
        base.OnHoverChangedHandle();
        if (!isPlayingAnim)
            UpdateIdleAnim();
    }

    protected override void OnPressItem(bool useTouch)
    {
        base.OnPressItem(useTouch);
        if (isPlayingAnim || IsSelected)
            return;

        // Set before playing, because an empty animation name finishes within the call and
        // UnPressAnimFinish reads this flag.
        isPressed = true;
        PlayPressAnim(useTouch);
    }

    protected override void OnReleaseItem(bool useTouch)
    {
        base.OnReleaseItem(useTouch);
        isPressed = false;
        // After a quick tap the press animation is still running, and its end brings the idle loop
        // instead.
        if (!isPlayingAnim && !IsSelected)
            UpdateIdleAnim();
    }
}
