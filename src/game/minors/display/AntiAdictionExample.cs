/*
 * Drives AntiAddictionSystem by hand and prints its state as text. OnStart starts the protection
 * before the first reading; after that the text is rebuilt on each button action and at a fixed
 * frame interval. Visibility follows the window-change event separately.
 */
namespace Tarnhollow.Minors;

/// <summary>
/// A developers' panel that starts the protection, lists its state and makes test payments. It hides while a window
/// of the protection covers it.
/// </summary>
public sealed class AntiAdictionExample : BaseObject
{
    private const int RefreshFrames = 100;

    private static readonly ScreenName[] CoveringWindows =
        [ScreenName.AntiAddictionRegister, ScreenName.AntiAddictionWarning, ScreenName.AntiAddictionPrivacy];

    public InputField payAmountText = null!;
    public Label playerInfoText = null!;

    private static AntiAddictionSystem Protection => AntiAddictionSystem.Instance;

    public void ClickPay()
    {
        // Text that is no whole number, and amounts of zero or less, stop here, so
        // CheckPayAvailable is only asked about positive fen. The payment is recorded only after
        // that check passes, because recording changes the monthly total.
        if (!int.TryParse(payAmountText.Text, out int fen) || fen <= 0 || !Protection.CheckPayAvailable(fen))
            return;

        Protection.RecordPayAmount(fen);
        AntiMessageBoard.ShowMessage($"充值成功，充值金额{fen}分", AntiMessageBoard.MessageBoardType.Normal);
        UpdateInfo();
    }

    public void ClickClean()
    {
        Protection.CleanAllInfo();
        UpdateInfo();
    }

    protected override void OnStart()
    {
        base.OnStart();
        GUIControl.On_WindowChangeHandle += ShowIfUncovered;
        Protection.StartSystem();
        UpdateInfo();
        ShowIfUncovered();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        GUIControl.On_WindowChangeHandle -= ShowIfUncovered;
    }

    protected override void OnFrame()
    {
        // Played minutes and the limits can change without a click here, so the text is also
        // rebuilt on every hundredth frame.
        if (Clock.Frame % RefreshFrames == 0)
            UpdateInfo();
    }

    private void ShowIfUncovered()
    {
        bool isCovered = Array.Exists(CoveringWindows, GUIControl.IsWindowShow);
        // Only the children are switched; the owner that carries this component is left as it is.
        foreach (var part in Owner.Children)
            part.SetActive(!isCovered);
    }

    private static string YesNo(bool value) => value ? "是" : "否";

    /// <summary>
    /// A negative amount means no limit. The decimal divisor keeps the fraction: 650 fen reads as
    /// 6.5元.
    /// </summary>
    private static string Yuan(int fen) => fen < 0 ? "不限" : $"{fen / 100m}元";

    private void UpdateInfo() => playerInfoText.Text = string.Join(
        "\n\n",
        $"已启动：{YesNo(Protection.HasInit)}",
        $"已实名：{YesNo(Protection.IsRegistered)}",
        $"游客：{YesNo(Protection.IsGuest)}",
        $"年龄：{Protection.CurrentAge}，成年：{YesNo(Protection.IsAdult)}",
        $"节假日：{YesNo(Protection.IsHoliday)}",
        $"禁玩时段：{YesNo(Protection.IsInLimitTime)}",
        $"已游玩：{Protection.PlayedMinutes}/{Protection.AllowPlayMinutes}分钟",
        $"单次限额：{Yuan(Protection.CurrentLimitPayAmountOnce)}，每月限额：{Yuan(Protection.CurrentLimitPayAmountMonth)}",
        $"本月已充值：{Yuan(Protection.PayAmountMonth)}，剩余：{Yuan(Protection.RemainPayAmount)}");
}
