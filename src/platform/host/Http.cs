using System.Text;

namespace Tarnhollow.Platform;

/// <summary>Fetches short texts from the web without holding up a frame.</summary>
public static class Http
{
    private const int LongestReply = 1 << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LongestReply,
    };

    /// <summary>Starts a request. It never throws: whatever goes wrong ends up in the request's error.</summary>
    public static HttpRequest Get(string address, float timeoutSeconds = 10) =>
        new(Task.Run(() => Fetch(address, timeoutSeconds)));

    // An address may carry keys and personal data, and exception messages quote it, so errors are worded here.
    private static async Task<HttpReply> Fetch(string address, float timeoutSeconds)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new(Error: "The address is not a web address.");

        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await Client.GetAsync(uri, timeout.Token);
            if (!response.IsSuccessStatusCode)
                return new(Error: $"The server answered with status {(int)response.StatusCode}.");

            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(), Encoding.UTF8);
            return new(Text: await reader.ReadToEndAsync());
        }
        catch (OperationCanceledException)
        {
            return new(Error: "The request timed out.");
        }
        catch (Exception exception)
        {
            object reason = exception is HttpRequestException web ? web.HttpRequestError : exception.GetType().Name;
            return new(Error: $"The request failed ({reason}).");
        }
    }
}
