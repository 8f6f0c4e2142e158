using System.Net;

namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    const int ProbeTextLength = 80;

    // The frame waits for these requests, so neither may take long.
    static readonly TimeSpan PageTimeout = TimeSpan.FromSeconds(3), ConnectionTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The first 80 characters of a page, padded with NUL and so never empty; the empty text when it cannot be had.</summary>
    /// <exception cref="UriFormatException">The address is not one of the web.</exception>
    public static string GetHtmlFromUri(string address)
    {
        if (!Application.IsWebLink(address)) throw new UriFormatException($"\"{address}\" is not a web address.");

        return Fetch(address, PageTimeout, ReadStart) ?? "";
    }

    /// <summary>Whether the address answers with status 200.</summary>
    public static bool CheckConnection(string address) =>
        Application.IsWebLink(address)
        && Fetch(address, ConnectionTimeout, (response, _) => Task.FromResult<bool?>(response.StatusCode == HttpStatusCode.OK)) == true;

    static async Task<string?> ReadStart(HttpResponseMessage response, CancellationToken deadline)
    {
        if ((int)response.StatusCode is < 200 or > 298) return null;

        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(deadline));
        var text = new char[ProbeTextLength];
        await reader.ReadAsync(text, deadline);
        return new string(text);
    }

    static T? Fetch<T>(string address, TimeSpan timeout, Func<HttpResponseMessage, CancellationToken, Task<T?>> read)
    {
        try
        {
            // On another thread, so that nothing of the request waits for the one that is blocked here.
            return Task.Run(Request).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return default;
        }

        async Task<T?> Request()
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var client = new HttpClient();
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return await read(response, deadline.Token);
        }
    }
}
