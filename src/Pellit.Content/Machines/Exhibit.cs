using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Content.Screens;
using static Halvorne.Pellit.Content.Kit.Theme;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>A small scene on the proving ground for a machine that takes over the input, the camera or the speed of time.</summary>
/// <param name="Legend">Its keys, and what each does.</param>
sealed record Exhibit(string SceneName, Phrase Title, Func<IEnumerable<SceneObject>> Machines, params (Phrase Key, Phrase Does)[] Legend)
{
    const int KeysToAColumn = 3;
    const float KeySpacing = 150, KeyMargin = 112, LegendIcon = 44;

    static readonly Phrase StickCap = ("Stick", "Стик"), DragCap = ("Drag", "Свайп");
    static readonly Phrase MenuByKey = ("Menu (Esc)", "Меню (Esc)"), MenuByTouch = ("Menu", "Меню");

    /// <summary>What stands in for the keys on a phone.</summary>
    public TouchPlan Touch { get; init; } = new();

    public Attraction Offered(Phrase hint, Sprite icon) => new(Title, hint, icon,
        new SceneDefinition(SceneName, () => [.. ProvingGround.Layout.Objects(), .. Machines(), Screen(icon), Curtain.Build()]));

    SceneObject Screen(Sprite icon)
    {
        var isPhone = World.Current.Application.IsPhone;
        var exit = new LoadSceneButton { SceneName = Scripts.SceneNames.IntroMenu };
        var back = PlainButton(isPhone ? MenuByTouch : MenuByKey, Icons.Left).With(exit).OnClick(exit.LoadTargetScene);
        if (isPhone) return TouchScreen(back, icon);

        var lines = Legend.Select(line => Line(KeyCap(line.Key), line.Does));
        return Overlay("Exhibit", CanvasOrders.Hud,
            back.OrEscape().Pinned(Anchor.TopLeft, Padding, Padding),
            Plate(Column([Heading(Title), .. lines]).Spaced(10)).Pinned(Anchor.BottomLeft, Padding, Padding));
    }

    // The thumbs have the lower corners, so the legend moves up under the way back.
    SceneObject TouchScreen(SceneObject back, Sprite icon)
    {
        var controls = new List<SceneObject>();
        if (Touch.Look is not null) controls.Add(TouchControls.LookPad());
        if (Touch.Stick is { } stick) controls.Add(TouchControls.CornerStick(Touch.Knob ?? icon, stick.HoldsKeys));
        controls.AddRange(Touch.Keys.Select((key, index) => KeyInColumns(TouchControls.HeldKey(key.Key, key.Icon), index)));

        return Overlay("Exhibit", CanvasOrders.Hud,
        [
            .. controls,
            back.OrEscape().Pinned(Anchor.TopLeft, Padding, Padding),
            Plate(Column([Heading(Title), .. TouchLines()]).Spaced(10)).Pinned(Anchor.TopLeft, Padding, Padding + ControlHeight + Gap),
        ]);
    }

    // Columns from the right edge inward, each read from the top down like the legend.
    SceneObject KeyInColumns(SceneObject button, int index)
    {
        var rows = Math.Min(Touch.Keys.Length, KeysToAColumn);
        var (column, row) = Math.DivRem(index, KeysToAColumn);
        return button.Pinned(Anchor.BottomRight, KeyMargin + KeySpacing * column, KeyMargin + KeySpacing * (rows - 1 - row))
            .Set<AnchoredRect>(rect => rect.Pivot = Anchor.Centre);
    }

    IEnumerable<SceneObject> TouchLines()
    {
        if (Touch.Stick is { } stick) yield return Line(KeyCap(StickCap), stick.Does);
        if (Touch.Look is { } look) yield return Line(KeyCap(DragCap), look);
        if (Touch.Finger is { } finger) yield return Line(KeyCap(finger.How), finger.Does);
        foreach (var key in Touch.Keys) yield return Line(Glyph(key.Icon, LegendIcon), key.Does);
    }

    static SceneObject Line(SceneObject cap, Phrase does) => Row(Row(cap).Wide(190), Caption(does).Coloured(Bright));
}
