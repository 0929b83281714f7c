/*
 * Shows the rating text from AntiSetting in a scroll view, and closes by the button or by the
 * confirm key, both through OnClickClose.
 */
namespace Tarnhollow.Minors;

/// <summary>Explains the game's age rating.</summary>
public sealed class AgeTipWindow : ArboWindow
{
    private const float ScrollStep = 0.25f;

    public Button closeBtn = null!;
    public ScrollView scrollRect = null!;
    public Label descText = null!;

    public static void Open() => GUIControl.OpenWindow(ScreenName.AgeTipWindow);

    public void OnClickClose() => CloseScreen();

    protected override void OnAwake()
    {
        base.OnAwake();
        closeBtn.onClick.Add(OnClickClose);
        descText.Text = AntiSetting.Instance.ageTipContent;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // 1 is the top end, since pressing up adds to the position.
        scrollRect.VerticalPosition = 1;
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        if (type == ButtonType.confirm)
            OnClickClose();
    }

    protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down)
    {
        base.OnAxisPressHandle(left, right, up, down);
        // Up and down together cancel out. Four steps of 0.25 span the way from 1 to 0.
        if (up != down)
            scrollRect.VerticalPosition += up ? ScrollStep : -ScrollStep;
    }
}
