/*
 * Tests the bridge between the game and the native Halyard library at its edges: when answers are
 * delivered, and how entries are found and given their texts. Answers are queued and handed to the
 * events during Host.Step, so a test asks, steps and then looks. HalyardLibrary.Find turns an
 * entry's name into a pointer, with 0 for a missing one, and is replaced here to play a library
 * that lacks it.
 */
using System.Runtime.InteropServices;
using Halyard;

namespace Tarnhollow.Tests;

public sealed class HalyardTests : FreshRun
{
    private delegate void Report(nint name, nint args, int count);

    [Fact]
    public void Answers_wait_for_the_main_thread_and_outlive_a_handler_that_fails()
    {
        List<(string, int)> heard = [];
        int main = Environment.CurrentManagedThreadId;
        HalyardSDK.OnHalyardLogin += (_, user, _, _) => heard.Add((user.id!, Environment.CurrentManagedThreadId));
        HalyardSDK.OnHalyardPermission += _ =>
        {
            // This answer is queued while another is being delivered, so it has to wait for the
            // next step, and the exception that follows must not lose it.
            HalyardSDK.HalyardLogin();
            throw new InvalidOperationException("a failing handler");
        };

        HalyardSDK.HalyardCheckPermissions();
        HalyardSDK.HalyardOnGameStart();
        Host.Step();
        AssertLogged("a failing handler");
        Assert.Empty(heard);

        Host.Step();
        // The thread id shows that the handler ran on the thread that steps the game.
        Assert.Equal([("local", main)], heard);
    }

    [Fact]
    public void The_channel_is_the_devices_and_can_be_asked_first_of_all()
    {
        Host.Device = Host.Device with { Channel = "oppo-渠道" };

        Assert.Equal("oppo-渠道", CorvidHelper.Instance.GetPlatformType());
    }

    [Fact]
    public void A_missing_entry_fails_by_name_and_once_found_gets_its_texts_with_a_null_after_them()
    {
        // An ordinary call comes first, while entries can still be found, so that the failure
        // below is about the event entry alone.
        HalyardSDK.HalyardIsLoginValid();
        HalyardLibrary.Find = _ => 0;
        var failure = Assert.Throws<NotSupportedException>(() => HalyardSDK.HalyardReportEvent("lost", []));
        Assert.Contains("HalyardReportEventImpl", failure.Message);

        List<string?> received = [];
        Report report = (name, args, count) =>
        {
            received.Add(Marshal.PtrToStringUTF8(name));
            // Reads one place past count on purpose, to see the null pointer that ends the array;
            // it comes back as a null string.
            for (int i = 0; i <= count; i++)
                received.Add(Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(args, i * nint.Size)));
        };
        // The earlier failure must not be remembered, or this new entry would not be looked up.
        HalyardLibrary.Find = _ => Marshal.GetFunctionPointerForDelegate(report);
        HalyardSDK.HalyardReportEvent("role_login", ["小刺", ""]);
        // A function pointer does not keep its delegate alive, so the collector could otherwise
        // take it before the call ends.
        GC.KeepAlive(report);

        Assert.Equal(["role_login", "小刺", "", null], received);
    }
}
