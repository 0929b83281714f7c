namespace Tarnhollow.Platform;

/// <summary>A request under way. Poll <see cref="IsDone"/>, or yield <see cref="UntilDone"/> from a routine.</summary>
public sealed class HttpRequest
{
    private readonly Task<HttpReply> reply;
    private readonly int startFrame = Clock.Frame;

    internal HttpRequest(Task<HttpReply> reply) => this.reply = reply;

    /// <summary>Never in the frame of the request. A deterministic run waits, so that it is always the next.</summary>
    public bool IsDone => Clock.Frame != startFrame && (reply.IsCompleted || Engine.Host.IsDeterministic);

    public Wait UntilDone => Wait.Until(() => IsDone);

    /// <summary>The reply, read as UTF-8. Empty until the request is done, and when it failed.</summary>
    public string Text => IsDone ? reply.Result.Text : "";

    /// <summary>Why the request failed, or null. It never holds any of the address, and so is safe to log.</summary>
    public string? Error => IsDone ? reply.Result.Error : null;
}

internal sealed record HttpReply(string Text = "", string? Error = null);
