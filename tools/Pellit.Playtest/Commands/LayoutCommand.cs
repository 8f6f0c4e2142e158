using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest.Checks;
using Halvorne.Pellit.Playtest.Trials;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>Pictures a layout from every side that matters, and lists what is wrong with it.</summary>
static class LayoutCommand
{
    const int SheetColumns = 2, SheetSize = 6;

    public static Command Create()
    {
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. LayoutCatalogue.Names]);
        var shots = new Option<string>("--shots") { Description = "Save the pictures here.", HelpName = "DIR", Required = true };
        var views = new Option<Viewpoint[]>("--view")
        {
            Description = "Also picture the view from one point toward another. May be repeated.",
            HelpName = "X,Y,Z,X,Y,Z",
            CustomParser = result => [.. result.Tokens.Select(token => ParseView(token.Value))],
        };
        var command = new Command("layout", "Pictures and checks a level's layout.") { name, shots, views };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(name), parsed.GetRequiredValue(shots), parsed.GetValue(views) ?? []));
        return command;
    }

    static int Run(string name, string folder, Viewpoint[] extraViews)
    {
        var clock = Stopwatch.StartNew();
        var layout = LayoutCatalogue.Get(name);
        Console.WriteLine($"build_ms: {clock.ElapsedMilliseconds}");
        foreach (var part in layout.Scenery) Console.WriteLine($"{part.Kind} triangles: {part.Model.Mesh.TriangleCount}");

        SavePictures(layout, Path.Combine(folder, name), extraViews);
        var faults = LayoutCheck.FaultsOf(layout);
        foreach (var fault in faults) Console.WriteLine(fault);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    static void SavePictures(Layout layout, string stem, Viewpoint[] extraViews)
    {
        using var window = new GameWindow(new WindowSize(1280, 720), waitsForDisplay: false);
        using var studio = new LayoutStudio(layout, window);
        Pictures.Save(studio.Picture(layout.Markers.Showcase), $"{stem}-showcase.png");
        foreach (var (i, sheet) in studio.Walkabout().Select(studio.Picture).Chunk(SheetSize).Index())
            Pictures.SaveSheet(sheet, SheetColumns, $"{stem}-walk-{i + 1}.png");
        foreach (var (i, view) in extraViews.Index()) Pictures.Save(studio.Picture(view), $"{stem}-view-{i + 1}.png");
        Pictures.Save(studio.Plan(), $"{stem}-plan.png");
    }

    static Viewpoint ParseView(string text)
    {
        var numbers = Array.ConvertAll(text.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return Viewpoint.Looking(new Vector3(numbers), new Vector3(numbers.AsSpan(3)));
    }
}
