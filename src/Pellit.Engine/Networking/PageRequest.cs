namespace Halvorne.Pellit.Engine.Networking;

/// <summary>A web page asked for in the background. Its answer is taken up between frames, on the thread that steps the world.</summary>
public sealed class PageRequest
{
    readonly Task<string?> fetch;

    internal PageRequest(Task<string?> fetch) => this.fetch = fetch;

    /// <summary>The answer has been taken up, in a frame after the one that asked.</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>The start of the page, which may be empty; null until it is answered, and if it could not be had.</summary>
    public string? Page { get; private set; }

    /// <param name="patience">How long to wait for an answer that has not come yet.</param>
    /// <returns>Whether the answer has come, and has now been taken up.</returns>
    internal bool TakeAnswer(TimeSpan patience)
    {
        if (!fetch.IsCompleted && !((IAsyncResult)fetch).AsyncWaitHandle.WaitOne(patience)) return false;

        Page = fetch.IsCompletedSuccessfully ? fetch.Result : null;
        IsAnswered = true;
        return true;
    }
}
