using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Shell.Menus;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>A small scene on the proving ground for a machine that takes over the input, the camera or the speed of time.</summary>
/// <param name="Legend">Its keys, and what each does.</param>
sealed record Exhibit(string SceneName, Phrase Title, Func<IEnumerable<SceneObject>> Machines, params (Phrase Key, Phrase Does)[] Legend)
{
    public Attraction Offered(Phrase hint, Sprite icon) => new(Title, hint, icon,
        new SceneDefinition(SceneName, () => [.. ProvingGround.Layout.Objects(), .. Machines(), Screen(), Curtain.Build()]));

    SceneObject Screen()
    {
        var exit = new LoadSceneButton { SceneName = Scripts.SceneNames.IntroMenu };
        var back = PlainButton(("Menu (Esc)", "Меню (Esc)"), Icons.Left).With(exit).OnClick(exit.LoadTargetScene);
        var lines = Legend.Select(line => Row(Row(KeyCap(line.Key)).Wide(190), Caption(line.Does).Coloured(Bright)));

        return Overlay("Exhibit", CanvasOrders.Hud,
            back.OrEscape().Pinned(Anchor.TopLeft, Padding, Padding),
            Plate(Column([Heading(Title), .. lines]).Spaced(10)).Pinned(Anchor.BottomLeft, Padding, Padding));
    }
}
