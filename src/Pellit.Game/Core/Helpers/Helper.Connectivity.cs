using System.Net;

namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    const int ProbeTextLength = 80;

    static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The first 80 characters of a page, padded with NUL and so never empty; the empty text when it cannot be had. Blocks the frame.
    /// </summary>
    /// <exception cref="ArgumentException">The address is not one of the web.</exception>
    public static string GetHtmlFromUri(string address) => ProbeText(World.Current.Network.FetchPage(address));

    /// <summary>Asks for a page in the background, so that the frames go on while it is slow or its server silent.</summary>
    /// <exception cref="ArgumentException">The address is not one of the web.</exception>
    public static PageRequest RequestHtmlFromUri(string address) => World.Current.Network.RequestPage(address);

    /// <summary>An answered request read as <see cref="GetHtmlFromUri"/> reads a page; the empty text while it has no answer.</summary>
    public static string HtmlOf(PageRequest request) => ProbeText(request.Page);

    static string ProbeText(string? page) => page?.PadRight(ProbeTextLength, '\0')[..ProbeTextLength] ?? "";

    /// <summary>Whether the address answers with status 200. Sends no credentials, and blocks the frame.</summary>
    public static bool CheckConnection(string address)
    {
        if (!Application.IsWebLink(address)) return false;

        try
        {
            using var client = new HttpClient { Timeout = ConnectionTimeout };
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            return response.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
