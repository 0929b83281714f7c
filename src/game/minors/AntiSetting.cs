namespace Tarnhollow.Minors;

/// <summary>The age rating that the age tip shows.</summary>
public enum AgeTipType { Eight, Twelve, Sixteen }

/// <summary>The limits, addresses and texts of the minors' protection.</summary>
public sealed class AntiSetting : DataAsset
{
    public bool supportAntiAddictionSystem = true;
    public bool showPrivacy = true;

    /// <summary>The name that the service knows the game by.</summary>
    public string projectName = "";

    public bool hasPayContent;
    public AgeTipType aboveAge;
    public string ageTipContent = "";
    public AntiPaySetting paySetting = new();
    public string isHolidayUrl = "";
    public string isRealIdUrl = "";
    public Font? textFont;
    public int workdayLimitMinutes = 90;
    public int holidayLimitMinutes = 180;
    public int guestLimitMinutes = 60;

    /// <summary>With <see cref="playHourMax"/>, it only fills the texts: the evening hour itself is fixed.</summary>
    public int playHourMin = 20;

    public int playHourMax = 21;
    public string warningText = "";
    public string warningText_NoPay = "";
    public string guestWarningText = "";
    public string timeEndText = "";
    public string limitHourText = "";
    public string registerSuccessText_UnderAge = "";
    public string playTimeText = "";
    public string registerSuccessText = "恭喜您，提交的实名信息认证成功。";
    public string guestRegisterSuccessText = "身份证认证中，当前为游客模式登录，请24小时后重新认证。";

    private static AntiSetting? instance;

    /// <summary>Null only when the asset is missing, in which case the protection never starts.</summary>
    public static AntiSetting Instance => instance ??= Load()!;

    public bool IsLandscape => true;
    public ScreenName MainSceneName => ArboManager.Current.mainScene;

    private static AntiSetting? Load()
    {
        var setting = Resources.LoadData<AntiSetting>(nameof(AntiSetting));
        if (setting is null)
            Log.Error("项目未设置AntiSetting");
        else if (App.ProtectionService is { } address)
            setting.UseService(address.TrimEnd('/'));

        return setting;
    }

    private void UseService(string address)
    {
        supportAntiAddictionSystem = true;
        isHolidayUrl = address + "/isHoliday";
        isRealIdUrl = address + "/VerifyIdcard";
    }

    /// <summary>The payment limits by age; the first range that fits applies.</summary>
    public sealed class AntiPaySetting
    {
        public AntiPayRange[] limitSettings = [];
    }

    /// <summary>Limits in fen, negative for none, from the lower age up to but not including the upper.</summary>
    public sealed class AntiPayRange
    {
        public int minAge;
        public int maxAge;
        public int limitMoneyOnce;
        public int limitMoneyMonth;
    }
}
