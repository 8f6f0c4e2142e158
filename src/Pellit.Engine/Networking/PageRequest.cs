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

    /// <returns>Whether the answer has come, and has now been taken up.</returns>
    internal bool TakeAnswer()
    {
        if (!fetch.IsCompleted) return false;

        Page = fetch.IsCompletedSuccessfully ? fetch.Result : null;
        IsAnswered = true;
        return true;
    }
}
