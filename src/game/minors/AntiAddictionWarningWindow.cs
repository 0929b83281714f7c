/*
 * Shows one warning at a time and acts on its type when it closes. Open wraps the type in a
 * Property, which OnShowIng keeps in _currentProperty so that UpdateContent can choose the text
 * and OnClosed the consequence. Closing the general warning leads to the registration check,
 * closing a time warning quits the game, and the remaining types simply close.
 */
using System.Globalization;

namespace Tarnhollow.Minors;

/// <summary>Shows one of the protection's warnings, some of which lead on to registration or quit the game.</summary>
public sealed class AntiAddictionWarningWindow : AntiNoticeWindow
{
    private const int FenPerYuan = 100;

    public Label headerText = null!;
    public Label contentText = null!;
    public ScrollView scrollRect = null!;

    private Property _currentProperty = new();

    public enum WarningType { warning, timeEnd, limitTime, underAgeWarning, limitPayOnce, limitPayMonth, guestWarning }

    /// <summary>False when another warning is shown: the new one is dropped.</summary>
    public static bool Open(WarningType type)
    {
        if (GUIControl.IsWindowShow(ScreenName.AntiAddictionWarning))
            return false;

        GUIControl.OpenWindow(ScreenName.AntiAddictionWarning, false, new Property { warningType = type });
        return true;
    }

    public void ClickClose() => CloseScreen();

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        // Without arguments the property of the last showing stays in force. A first argument of
        // another type gives a fresh Property, whose type is warning, the first value of the enum.
        if (args is [var property, ..])
            _currentProperty = property as Property ?? new();
        UpdateContent();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        switch (_currentProperty.warningType)
        {
            case WarningType.warning:
                // Opens nothing for a player who is already registered and not a guest.
                AntiAddictionSystem.Instance.CheckRegister();
                break;
            case WarningType.timeEnd or WarningType.limitTime:
                App.Quit();
                Log.Info("关闭游戏");
                break;
        }
    }

    private static string TextOf(WarningType type, AntiSetting setting) => type switch
    {
        WarningType.timeEnd => Fill(setting.timeEndText, AntiAddictionSystem.Instance.AllowPlayMinutes),
        WarningType.limitTime => Fill(setting.limitHourText, setting.playHourMin, setting.playHourMax),
        WarningType.underAgeWarning => Fill(
            setting.registerSuccessText_UnderAge,
            setting.playHourMin,
            setting.playHourMax,
            AntiUtil.MinutesToHour(setting.workdayLimitMinutes),
            AntiUtil.MinutesToHour(setting.holidayLimitMinutes)),
        WarningType.limitPayOnce => PayText(once: true),
        WarningType.limitPayMonth => PayText(once: false),
        WarningType.guestWarning => Fill(setting.guestWarningText, AntiAddictionSystem.Instance.AllowPlayMinutes),
        _ => setting.hasPayContent ? setting.warningText : setting.warningText_NoPay,
    };

    /// <summary>
    /// A pattern from the settings may use fewer placeholders than there are values, but one that
    /// refers to a value beyond them makes string.Format throw.
    /// </summary>
    private static string Fill(string pattern, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);

    private static string PayText(bool once)
    {
        // No age range covers the player, so there is no limit to describe.
        if (AntiAddictionSystem.Instance.GetLimitPaySetting() is not { } range)
            return "";

        // Whole yuan only: 5000 fen gives 50, while 99 gives 0 and is worded below as a ban on
        // payment.
        int yuan = (once ? range.limitMoneyOnce : range.limitMoneyMonth) / FenPerYuan;
        string who = GetPlayerDesc(range);
        string amount = once ? "单次充值金额" : "每月充值金额累计";
        string rule = yuan < 1 ? $"{who}不得提供游戏充值服务。" : $"{who}，{amount}不得超过{yuan}元人民币。";
        return $"为保护未成年人身心健康成长，根据相关政策要求，{rule}";
    }

    /// <summary>
    /// A range of 8 to 16 is worded with both ages, and one that starts at 0 with the upper age
    /// alone. The upper age is exclusive, as in GetLimitPaySetting.
    /// </summary>
    private static string GetPlayerDesc(AntiSetting.AntiPayRange range) =>
        range.minAge <= 0 ? $"未满{range.maxAge}周岁的用户" : $"{range.minAge}周岁以上未满{range.maxAge}周岁的用户";

    private void UpdateContent()
    {
        if (AntiSetting.Instance is { } setting)
            contentText.Text = TextOf(_currentProperty.warningType, setting);
        scrollRect.VerticalPosition = 1;
    }

    public sealed class Property
    {
        public WarningType warningType;
    }
}
