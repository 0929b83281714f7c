/*
 * Moves the scene layer and the hero to the heights of a chosen floor. The buttons and the up and
 * down input share MoveUp and MoveDown, which pass a permitted step to MoveTo. That starts both
 * tweens, and isBusy then refuses further steps until the layer's tween finishes and calls
 * MoveFinish. The hero's tween is given no such handler here, so the layer alone decides when a
 * move is over.
 */
namespace Tarnhollow.Levels;

/// <summary>The hall of awards: a tall scene that moves a floor at a time, while the hero rides along.</summary>
public sealed class LevelAchievement : BaseFocusObject
{
    /// <summary>The moving layer's height at each floor, from the ground up.</summary>
    public float[] movePosY = [];

    /// <summary>The hero's height at each floor.</summary>
    public float[] rolePosY = [];

    public TweenPosition roleTween = null!;
    public TweenPosition moveTween = null!;
    public BaseArboUIButton upBtn = null!;
    public BaseArboUIButton downBtn = null!;
    public SceneObject upBtnObj = null!;
    public SceneObject downBtnObj = null!;
    public Tween upBtnShowTween = null!;
    public Tween downBtnShowTween = null!;
    public PlayTriggers runTrigger = null!;
    public PlayTriggers stopTrigger = null!;

    /// <summary>Active while the layer moves.</summary>
    public SceneObject moveAudio = null!;

    /// <summary>Run by the back button of keys and pads.</summary>
    public CallbackList backHandles = new();

    /// <summary>
    /// No floor until OnStart moves to 0, which needs at least one entry in each height list.
    /// </summary>
    private int curIndex = -1;
    private bool isBusy;

    /// <summary>
    /// With three floors, up is open at 0 and 1 and shut at 2. Only movePosY is measured, so
    /// rolePosY needs as many entries.
    /// </summary>
    private bool CanGoUp => !isBusy && curIndex < movePosY.Length - 1;

    private bool CanGoDown => !isBusy && curIndex > 0;

    public void MoveUp()
    {
        if (CanGoUp)
            MoveTo(curIndex + 1, animate: true);
    }

    public void MoveDown()
    {
        if (CanGoDown)
            MoveTo(curIndex - 1, animate: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        moveTween.Finished.Add(MoveFinish);
        upBtn.onClick.Add(MoveUp);
        downBtn.onClick.Add(MoveDown);
        MoveTo(0, animate: false);
        EnterFocus();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        if (up)
            MoveUp();
        else if (down)
            MoveDown();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.back)
            backHandles.Run();
    }

    private static void Slide(TweenPosition tween, float y, bool animate)
    {
        // Only the height changes; X stays as it is.
        var target = tween.Value with { Y = y };
        if (!animate)
        {
            tween.Value = target;
            return;
        }

        tween.From = tween.Value;
        tween.To = target;
        tween.Replay();
    }

    private static void ShowButton(SceneObject button, Tween showTween, bool shown)
    {
        button.SetActive(shown);
        if (shown)
            showTween.Replay();
    }

    private void MoveTo(int index, bool animate)
    {
        // Set before the slides, because the buttons are worked out from it, and without animation
        // that happens within this very call.
        curIndex = index;
        MoveRoleTo(index, animate);
        MoveSceneTo(index, animate);
        if (animate)
            runTrigger.TurnOn();
    }

    private void MoveRoleTo(int index, bool animate) => Slide(roleTween, rolePosY[index], animate);

    private void MoveSceneTo(int index, bool animate)
    {
        // Raised before the buttons are refreshed, so both vanish for the length of the move.
        isBusy = true;
        UpdateBtnState();
        Slide(moveTween, movePosY[index], animate);
        // A jump starts no tween and so gets no Finished call; it must end the move itself.
        if (animate)
            moveAudio.SetActive(true);
        else
            MoveFinish();
    }

    private void MoveFinish()
    {
        moveAudio.SetActive(false);
        isBusy = false;
        UpdateBtnState();
        stopTrigger.TurnOn();
    }

    private void UpdateBtnState()
    {
        ShowButton(upBtnObj, upBtnShowTween, CanGoUp);
        ShowButton(downBtnObj, downBtnShowTween, CanGoDown);
    }
}
