using System.Globalization;

namespace Halvorne.Pellit.Scripts;

/// <summary>The records and rules that the lobby and the match share.</summary>
public static partial class NetworkHelper
{
    /// <summary>The indices in a text such as "2,0,5", without whatever is not one.</summary>
    public static List<int> ParseIndices(string text) =>
    [
        .. text.Split(',')
            .Select(item => int.TryParse(item, CultureInfo.InvariantCulture, out var index) ? index : -1)
            .Where(index => index >= 0),
    ];

    /// <summary>Whole minutes and seconds, as in "01:15".</summary>
    public static string FormatTime(double time)
    {
        var (minutes, seconds) = Math.DivRem((int)time, 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}");
    }

    /// <summary>Rounded to whole seconds, with at least two digits.</summary>
    public static string FormatSeconds(float seconds) => seconds.ToString("00", CultureInfo.InvariantCulture);
}
