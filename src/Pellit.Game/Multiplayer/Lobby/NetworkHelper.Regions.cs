namespace Halvorne.Pellit.Scripts;

public static partial class NetworkHelper
{
    static readonly (string Name, string Code)[] Regions =
    [
        ("Asia", "asia"), ("Australia", "au"), ("Canada, East", "ca-east"), ("Europe", "eu"), ("India", "in"), ("Japan", "jp"),
        ("Russia", "ru"), ("Russia, East", "ru-east"), ("South America", "sa"), ("South Korea", "kr"), ("USA, East", "us"),
        ("USA, West", "us-west"),
    ];

    public static IEnumerable<string> NetworkRegions => Regions.Select(region => region.Name);

    /// <summary>The code of a row of <see cref="NetworkRegions"/>; empty for any other number.</summary>
    public static string ConvertRegionToCode(int row) => Regions.ElementAtOrDefault(row).Code ?? "";

    /// <summary>The row of a region's code; the first for an unknown one.</summary>
    public static int ConvertCodeToRegion(string code) => Math.Max(Array.FindIndex(Regions, region => region.Code == code), 0);
}
