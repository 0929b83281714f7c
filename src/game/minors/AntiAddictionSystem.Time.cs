using System.Globalization;

namespace Tarnhollow.Minors;

// The curfew and the count of play time.
public sealed partial class AntiAddictionSystem
{
    private const int PlayHour = 20;
    private const double TickSeconds = 15;

    /// <summary>The game time of the last tick, or null before the counting has begun.</summary>
    private double? lastTime;

    private bool _hasRequestHoliday;

    public bool IsHoliday { get; private set; }

    public bool IsInLimitTime
    {
        get
        {
            var now = App.Now;
            bool isPlayDay = IsHoliday || now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
            return !IsGuest && !(isPlayDay && now.Hour == PlayHour);
        }
    }

    /// <summary>0 for an adult, to whom no limit applies.</summary>
    public int AllowPlayMinutes =>
        IsGuest ? Settings.guestLimitMinutes
        : IsAdult ? 0
        : IsHoliday ? Settings.holidayLimitMinutes
        : Settings.workdayLimitMinutes;

    public int AllowPlaySeconds => AllowPlayMinutes * 60;

    public int PlayedSeconds
    {
        get => IsGuest ? AntiSaveSystem.GuestPlaySeconds : AntiSaveSystem.PlaySeconds;
        set
        {
            if (IsGuest)
                AntiSaveSystem.GuestPlaySeconds = value;
            else
                AntiSaveSystem.PlaySeconds = value;
        }
    }

    public int PlayedMinutes => PlayedSeconds / 60;
    public int RemainSeconds => Math.Max(AllowPlaySeconds - PlayedSeconds, 0);
    public int RemainMinutes => (RemainSeconds + 59) / 60;

    /// <summary>Opens the curfew warning if it is due, and tells whether it was.</summary>
    public bool CheckLimitTime()
    {
        if (IsAdult || !IsInLimitTime)
            return false;

        AntiAddictionWarningWindow.Open(AntiAddictionWarningWindow.WarningType.limitTime);
        return true;
    }

    protected override void OnFrame()
    {
        if (!_hasRequestHoliday || !IsRegistered)
            return;

        lastTime ??= Clock.Time;
        double elapsed = Clock.Time - lastTime.Value;
        if (elapsed <= TickSeconds)
            return;

        lastTime = Clock.Time;
        if (IsTimeLimit)
            Count((int)elapsed);
    }

    private static void CheckDay()
    {
        string today = App.Now.ToString(DayFormat, CultureInfo.InvariantCulture);
        if (AntiSaveSystem.PlayDay == today)
            return;

        AntiSaveSystem.PlayDay = today;
        AntiSaveSystem.PlaySeconds = 0;
        AntiSaveSystem.SaveNow();
        Log.Info("保存游玩天数：" + today);
    }

    private void Count(int seconds)
    {
        CheckDay();
        PlayedSeconds += seconds;
        AntiSaveSystem.SaveNow();
        TimeChanged();
    }

    private void TimeChanged()
    {
        OnPlayTimeChanged?.Invoke();
        CheckLimitTime();
        CheckMonth();
    }

    // Only a plain "0" makes a working day, so a service that is down does not cost anyone a holiday's hour.
    private IEnumerator<Wait> RequestHoliday()
    {
        Log.Info("开始请求节假日信息");
        var request = Http.Get(Settings.isHolidayUrl);
        yield return request.UntilDone;
        IsHoliday = request.Text != "0";
        Log.Info($"今天是否是节假日：{IsHoliday}====={request.Text}");
        _hasRequestHoliday = true;
    }
}
