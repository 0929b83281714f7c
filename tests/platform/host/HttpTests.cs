/*
 * Tests web requests against small local servers, from a routine that waits for its reply to
 * requests that fail in different ways.
 */
namespace Tarnhollow.Tests;

public sealed class HttpTests : FreshRun
{
    [Fact]
    public void ARoutineGoesOnWithTheReplyInALaterFrame()
    {
        // The reply starts with a byte order mark, which must not appear in the text.
        using var server = new LoopbackServer { Reply = "\uFEFF节假日" };
        string? text = null;
        new SceneObject("asker").Add<Asker>().StartRoutine(Ask());
        Assert.Null(text);

        Host.Step();

        Assert.Equal("节假日", text);
        Assert.Equal(["/day?name=a%20b"], server.Requests);

        IEnumerator<Wait> Ask()
        {
            var request = Http.Get(server.Address + "/day?name=a%20b");
            yield return request.UntilDone;
            // An error would end up in the text, so a failed request shows its reason in the
            // assertion.
            text = request.Error ?? request.Text;
        }
    }

    [Fact]
    public void AFailureGivesNoTextAndAnErrorWithoutTheAddress()
    {
        using var missing = new LoopbackServer { Status = 404, Reply = "no such page" };
        using var stalling = new LoopbackServer { Stalls = true, Reply = "late" };
        using var endless = new LoopbackServer { Reply = new('x', 2 << 20) };
        var closed = new LoopbackServer();
        // Once disposed, the server no longer listens at its address, so connecting fails.
        closed.Dispose();
        (HttpRequest Request, string Reason)[] cases =
        [
            (Http.Get(missing.Address + "/secret"), "404"),
            (Http.Get(stalling.Address + "/secret", timeoutSeconds: 0.3f), "timed out"),
            (Http.Get(endless.Address + "/secret"), "Limit"),
            (Http.Get(closed.Address + "/secret"), "Connection"),
            (Http.Get("file:///secret"), "not a web address"),
            (Http.Get(""), "not a web address"),
        ];

        // A single step settles all the requests, even the one that has to time out.
        Host.Step();

        foreach (var (request, reason) in cases)
        {
            Assert.Empty(request.Text);
            Assert.Contains(reason, request.Error);
            // Errors must reveal neither the path nor the local host's address.
            Assert.DoesNotMatch(@"secret|127\.0", request.Error);
        }
    }

    private sealed class Asker : Component;
}
