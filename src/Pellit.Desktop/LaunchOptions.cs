/*
 * Declares the command-line options and turns a parsed command line into a Launch. The constructor
 * must add the options to the command before it parses, because Read looks values up by these same
 * option objects.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Halvorne.Pellit.Desktop;

/// <summary>The game's command line.</summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet.
    /// </summary>
    readonly Option<string> profile = new("--profile")
    {
        Description = "The folder that holds progress and settings.json.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pellit"),
    };

    readonly Option<WindowSize> size = SizeOption();
    readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen." };
    readonly Option<bool> phone = new("--phone") { Description = "Play as on a phone, with touch controls; the mouse is a finger." };
    readonly Option<string?> server = new("--server") { Description = "The room server to play matches on.", HelpName = "HOST[:PORT]" };

    public LaunchOptions(Command command)
    {
        foreach (var option in new Option[] { profile, size, fullscreen, phone, server }) command.Add(option);
    }

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = ParseSize,
    };

    public Launch Read(ParseResult parsed) => new(
        parsed.GetRequiredValue(profile), parsed.GetValue(size), parsed.GetValue(fullscreen), parsed.GetValue(phone),
        parsed.GetValue(server));

    /// <summary>
    /// Runs when --size is given; otherwise the default factory supplies the value. A text such as
    /// "800" has no second side, so Parse gives null and an error is added. The default returned
    /// then only satisfies the return type, since a parse error keeps the command's action from
    /// running.
    /// </summary>
    static WindowSize ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        var parsed = WindowSize.Parse(text);
        if (parsed is null) argument.AddError($"--size wants a width and a height, such as {WindowSize.Default}, and not \"{text}\".");
        return parsed ?? WindowSize.Default;
    }
}
