/*
 * Checks the play and payment limits for minors against a fixed clock and a local server that
 * stands for the holiday service. The constructor sets the clock and device before anything boots,
 * because the base is told not to boot by itself. Most tests then go through StartAs, which boots
 * as a consenting player and closes the first warning, and afterwards move Host.Now or let time
 * pass and read the results from Rules. Saved values in AntiSaveSystem, such as birthday and
 * payments, are the input and must be set before the rule under test reads them.
 */
using System.Globalization;

namespace Tarnhollow.Tests;

public sealed class AntiAddictionSystemTests : BootedGame
{
    private const string TwelveYearsOld = "2014-01-01";
    /// <summary>
    /// Just over 15 seconds, since the tests expect PlayedSeconds to rise by 15 over one such wait.
    /// </summary>
    private const float Tick = 15.1f;

    /// <summary>
    /// A Saturday halfway through the permitted hour, so a minor can start without meeting the
    /// curfew. Ages in the tests are counted to this date.
    /// </summary>
    private static readonly DateTime SaturdayEvening = new(2026, 6, 13, 20, 30, 0);

    /// <summary>
    /// The reply "0" means a working day, so the tests see the stricter limits unless they set
    /// another answer.
    /// </summary>
    private readonly LoopbackServer service = new() { Reply = "0" };

    public AntiAddictionSystemTests() : base(boot: false)
    {
        Host.Now = SaturdayEvening;
        Host.Device = Host.Device with
        {
            Platform = PlatformKind.Windows,
            Language = SystemLanguage.Chinese,
            ProtectionService = service.Address + "/",
        };
    }

    private static AntiAddictionSystem Rules => AntiAddictionSystem.Instance;

    private static bool IsWarning => GUIControl.IsWindowShow(ScreenName.AntiAddictionWarning);

    public override void Dispose()
    {
        // The case with the service down has already disposed it, so this call can be the second
        // one.
        service.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(PlatformKind.Windows, SystemLanguage.Chinese, false, false)]
    [InlineData(PlatformKind.Linux, SystemLanguage.Chinese, true, false)]
    [InlineData(PlatformKind.Windows, SystemLanguage.ChineseTraditional, true, false)]
    [InlineData(PlatformKind.Android, SystemLanguage.ChineseSimplified, true, true)]
    public void ItNeedsAServiceAPlatformAndALanguage(PlatformKind on, SystemLanguage language, bool served, bool starts)
    {
        string? address = served ? service.Address : null;
        Host.Device = Host.Device with { Platform = on, Language = language, ProtectionService = address };
        AntiAddictionSystem.StartSystemIfNecessary();
        Assert.Equal(starts, Rules.HasInit);
        // Without the system nothing limits payments, while a started system refuses this player,
        // who has no birthday on record.
        Assert.Equal(!starts, Rules.CheckPayAvailable(100));
    }

    [Theory]
    [InlineData("2008-06-13")]
    [InlineData("45-01-01")]
    public void AnAdultIsOnlyAskedForConsent(string birthday)
    {
        AntiSaveSystem.BirthDay = birthday;
        Boot();
        Host.Wait(2 + Tick);
        // The player born on 2008-06-13 turns 18 on the test's own date, which already counts as
        // adult. Consent is still asked for, but the holiday service is not called and no time is
        // counted.
        Assert.Equal([ScreenName.AntiAddictionPrivacy], GUIControl.CurrentWindowList);
        Assert.Empty(service.Requests);
        Assert.Equal(0, Rules.PlayedSeconds);
        Assert.True(Rules.CheckPayAvailable(int.MaxValue));
    }

    [Fact]
    public void AMinorPlaysOnlyInTheEveningHourFromFridayToSunday()
    {
        StartAs(TwelveYearsOld);
        string[] allowed = ["06-12 20:00", "06-13 20:59", "06-14 20:30"];
        string[] forbidden = ["06-11 20:30", "06-12 19:59", "06-13 21:00", "06-15 20:30"];
        // Filtering both lists together proves that the allowed times pass and the forbidden ones
        // do not. The dates run from Thursday 11 to Monday 15 June, and 21:00 itself is already
        // too late.
        Assert.Equal(allowed, allowed.Concat(forbidden).Where(time =>
        {
            Host.Now = DateTime.Parse("2026-" + time, CultureInfo.InvariantCulture);
            return !Rules.IsInLimitTime;
        }));

        // 20:30 plus 30 minutes is 21:00, the first moment of the curfew, whose warning quits the
        // game once closed.
        Host.Now = SaturdayEvening.AddMinutes(30);
        Host.Wait(Tick);
        CloseWarning();
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(200, "0", 90)]
    [InlineData(200, "1", 180)]
    [InlineData(200, "<html>", 180)]
    [InlineData(500, "0", 180)]
    public void OnlyAPlainZeroMakesAWorkingDay(int status, string reply, int minutes)
    {
        (service.Status, service.Reply) = (status, reply);
        StartAs(TwelveYearsOld);
        // Three days back is Wednesday at 20:30. As a working day it allows 90 minutes and falls
        // under the curfew; any answer but a successful "0" leaves it a holiday with 180 minutes
        // and no curfew at that hour.
        Host.Now = SaturdayEvening.AddDays(-3);
        Assert.Equal(["/isHoliday"], service.Requests);
        Assert.Equal((minutes, minutes == 90), (Rules.AllowPlayMinutes, Rules.IsInLimitTime));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TimeIsCountedThoughTheServiceIsSlowOrDown(bool isDown)
    {
        service.Stalls = true;
        if (isDown)
            service.Dispose();

        StartAs(TwelveYearsOld);
        Host.Wait(Tick);
        // Until an answer arrives the day counts as a holiday, and counting does not wait for it.
        Assert.Equal((true, 15), (Rules.IsHoliday, Rules.PlayedSeconds));
    }

    [Fact]
    public void TheCountersOutliveARunAndRollOverWithTheDayAndMonth()
    {
        StartAs(TwelveYearsOld);
        Host.Wait(Tick);
        Rules.RecordPayAmount(300);
        Quit();
        StartAs(TwelveYearsOld);
        Host.Wait(Tick);
        // 15 seconds from each run make 30, so the first run's count was saved and read back.
        Assert.Equal((30, 300), (Rules.PlayedSeconds, Rules.PayAmountMonth));

        // 13 July is both a new day and a new month, so one step resets both counters, and only
        // the 15 seconds since then remain.
        Host.Now = SaturdayEvening.AddMonths(1);
        Host.Wait(Tick);
        Assert.Equal((15, 0), (Rules.PlayedSeconds, Rules.PayAmountMonth));
    }

    [Fact]
    public void AGuestHasNoCurfewButOneAllowanceForAllDaysAndCannotPay()
    {
        Host.Now = new(2026, 6, 10, 10, 0, 0);
        AntiSaveSystem.IsGuest = true;
        AntiSaveSystem.GuestPlaySeconds = 3590;
        StartAs("");
        // The few seconds left after 3590 are rounded up to a whole minute. The next 15 bring the
        // count to 3605, where the remainder stops at 0 and does not turn negative.
        Assert.Equal(1, Rules.RemainMinutes);
        Host.Wait(Tick);
        Assert.Equal((3605, 0), (Rules.PlayedSeconds, Rules.RemainSeconds));
        Assert.False(Rules.CheckPayAvailable(1));
        Assert.False(IsWarning);
    }

    [Fact]
    public void PaymentsAreLimitedByAgeEachTimeAndEachMonth()
    {
        // Birthdays sit on either side of a limit: born 2018-06-14 is still 7 and may pay nothing,
        // born a day earlier is 8 and may pay 5000 at once. For the twelve-year-old 19000 + 1000
        // just reaches the monthly 20000.
        StartAs(TwelveYearsOld);
        (string Birthday, int Paid, int Amount, bool Allowed)[] cases =
        [
            ("2018-06-14", 0, 1, false),
            ("2018-06-13", 0, 5000, true),
            ("2018-06-13", 0, 5001, false),
            (TwelveYearsOld, 19000, 1000, true),
            (TwelveYearsOld, 19000, 1001, false),
            ("2008-06-14", 0, 10000, true),
            ("2008-06-14", 0, 10001, false),
        ];
        foreach (var (birthday, paid, amount, allowed) in cases)
        {
            (AntiSaveSystem.BirthDay, AntiSaveSystem.PayAmount) = (birthday, paid);
            Assert.Equal(allowed, Rules.CheckPayAvailable(amount));
            // A refusal opens a warning, which must be closed here or the next case would find it
            // still showing.
            if (!allowed)
                CloseWarning();

            Assert.False(IsWarning);
        }
    }

    private void StartAs(string birthday)
    {
        AntiSaveSystem.HasAgreePrivacy = true;
        AntiSaveSystem.BirthDay = birthday;
        Boot();
        CloseWarning();
        Assert.False(App.QuitRequested);
    }

    private void CloseWarning()
    {
        // The warning appears with a delay, so this waits up to 2 seconds and fails if none comes.
        // The pauses around the closing let the window finish its movements.
        Assert.True(Host.WaitUntil(() => IsWarning, 2));
        Host.Wait(1);
        GUIControl.CloseWindow(ScreenName.AntiAddictionWarning);
        Host.Wait(1);
    }
}
