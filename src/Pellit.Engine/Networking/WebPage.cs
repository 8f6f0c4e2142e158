using System.Text;

namespace Halvorne.Pellit.Engine.Networking;

/// <summary>Fetches a page without credentials or cookies, to learn whether it can be reached.</summary>
static class WebPage
{
    const int BytesRead = 4096;
    const int LastSuccessStatus = 298;

    /// <summary>The start of the body as text, which may be empty; null after any failure, a redirection among them.</summary>
    /// <exception cref="ArgumentException">The text is no web address.</exception>
    public static string? Fetch(string url, TimeSpan patience) => FetchInBackground(url, patience).GetAwaiter().GetResult();

    /// <inheritdoc cref="Fetch"/>
    /// <remarks>The whole of it runs on the thread pool, the connection included, so that the caller is never held.</remarks>
    public static Task<string?> FetchInBackground(string url, TimeSpan patience)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new ArgumentException($"\"{url}\" is not a web address.", nameof(url));

        return Task.Run(() => FetchOrNothing(address, patience));
    }

    static async Task<string?> FetchOrNothing(Uri address, TimeSpan patience)
    {
        try
        {
            return await FetchAsync(address, patience).ConfigureAwait(false);
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }

    static async Task<string?> FetchAsync(Uri address, TimeSpan patience)
    {
        // Play goes straight to the server, so an answer by way of a proxy would prove nothing.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false, AllowAutoRedirect = false });
        using var deadline = new CancellationTokenSource(patience);
        using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
        if ((int)response.StatusCode is < 200 or > LastSuccessStatus) return null;

        byte[] start = new byte[BytesRead];
        var body = response.Content.ReadAsStream(deadline.Token);
        int length = await body.ReadAtLeastAsync(start, start.Length, throwOnEndOfStream: false, deadline.Token).ConfigureAwait(false);

        // UTF-8, unless a byte-order mark says otherwise; the mark itself is not part of the text.
        using var text = new StreamReader(new MemoryStream(start, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }
}
