namespace Tarnhollow.UI;

/// <summary>The page over a story level: any tap or button brings up the skip button for a few seconds.</summary>
public sealed class StoryScene : ArboScene
{
    public SceneObject skipObj = null!;
    public Widget skipRect = null!;

    /// <summary>The seconds for which the skip button stays.</summary>
    public float delayClose = 3;

    private bool isSkipBtnShow;

    public delegate void SkipHandle();

    public static event SkipHandle? On_SkipHandle;

    public static void SkipStory() => On_SkipHandle?.Invoke();

    public void ShowSkipBtn()
    {
        if (isSkipBtnShow)
            return;

        Log.Info("ShowSkipBtn!");
        isSkipBtnShow = true;
        skipObj.SetActive(true);
        CallLater(nameof(CloseSkipBtn), delayClose);
    }

    public void CloseSkipBtn()
    {
        CancelCall(nameof(CloseSkipBtn));
        isSkipBtnShow = false;
        skipObj.SetActive(false);
    }

    public void ClickSkipBtn()
    {
        if (isSkipBtnShow)
            SkipStory();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ObjectControl.BindAnchorToCamera(skipRect.LeftAnchor);
        ObjectControl.BindAnchorToCamera(skipRect.RightAnchor);
        CloseSkipBtn();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Gestures.Tapped += OnGestureFingerTap;
        EnterFocus();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        Gestures.Tapped -= OnGestureFingerTap;
        CloseSkipBtn();
        ExitFocus();
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);

        // A press arrives as itself before it arrives as any key, so the one that shows the button never skips.
        if (type == ButtonType.anykey)
            ShowSkipBtn();
        else if (type == ButtonType.play)
            ClickSkipBtn();
    }

    private void OnGestureFingerTap(int fingerIndex, Vector2 fingerPos, int tapCount) => ShowSkipBtn();
}
