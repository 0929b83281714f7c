/*
 * Opens registration where it is needed and stores its outcome. Both outcomes are saved before
 * anything is announced, because IsGuest, IsAdult and the time display's condition are computed
 * from the stored values.
 */
namespace Tarnhollow.Minors;

public sealed partial class AntiAddictionSystem
{
    public void CheckRegister()
    {
        // A guest also counts as registered, so IsGuest is tested separately to offer verification
        // again.
        if (!IsAdult && (!IsRegistered || IsGuest))
            AntiAddictionRegisterWindow.Open();
    }

    /// <summary>Keeps the birthday and nothing else of the identity number.</summary>
    public void Internal_RegisterSuccess(string number)
    {
        string birthday = AntiUtil.GetBrithdayFromIdCard(number);
        // A flag left from an earlier guest session would keep IsTimeLimit true even for an adult.
        AntiSaveSystem.IsGuest = false;
        AntiSaveSystem.BirthDay = birthday;
        AntiSaveSystem.SaveNow();
        Log.Info($"实名认证成功,生日：{birthday} 是否成年：{IsAdult}");
        if (!IsAdult)
            AntiAddictionWarningWindow.Open(AntiAddictionWarningWindow.WarningType.underAgeWarning);
        Announce(AntiSetting.Instance!.registerSuccessText);
        TimeUIStateChange();
    }

    public void Internal_RegisterGuestSuccess()
    {
        AntiSaveSystem.IsGuest = true;
        AntiSaveSystem.SaveNow();
        Log.Info("当前为游客模式登录");
        Announce(AntiSetting.Instance!.guestRegisterSuccessText);
        AntiAddictionWarningWindow.Open(AntiAddictionWarningWindow.WarningType.guestWarning);
        TimeUIStateChange();
    }

    private static void Announce(string text) =>
        AntiMessageBoard.ShowMessage(text, AntiMessageBoard.MessageBoardType.Normal);
}
