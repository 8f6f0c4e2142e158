namespace Halvorne.Pellit.Shell;

/// <summary>A web address that the settings may hold, by its name there.</summary>
public readonly record struct WebLink(string Name)
{
    public static WebLink PrivacyPolicy => new("privacyPolicy");

    /// <summary>"developer.ru", "developer.com.tr" or "developer.com", by the portal's domain.</summary>
    public static WebLink DeveloperPage(Preferences preferences) =>
        new($"developer.{DomainFamily(preferences.GetText(PreferenceKeys.Domen))}");

    /// <summary>From "game1" on.</summary>
    public static WebLink Game(int number) => new($"game{number}");

    public bool IsSet(World world) => Application.IsWebLink(AddressIn(world));

    public void Open(World world) => world.Application.OpenLink(AddressIn(world));

    internal static string DomainFamily(string domain) => domain is "ru" or "com.tr" ? domain : "com";

    string? AddressIn(World world) => world.Application.Settings.Links.GetValueOrDefault(Name);
}
