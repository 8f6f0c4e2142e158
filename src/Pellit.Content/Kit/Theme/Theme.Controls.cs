/*
 * Builds sliders, dropdowns, text entries and scroll views as trees of plain objects, then puts
 * the working component on the outermost one. Into picks out inner parts while the tree is being
 * built, and the component further down the chain receives them; this relies on C# evaluating a
 * call's receiver before its arguments. Dropdowns and entries get their face and rim from
 * Controlled. The scroll views, and the list of a dropdown, come from Scrolling.
 */
namespace Halvorne.Pellit.Content.Kit;

public static partial class Theme
{
    /// <summary>
    /// BarRoom is wider than BarThickness, so that content stops short of the scroll bar: 24 - 10
    /// leaves a gap of 14.
    /// </summary>
    const float ControlWidth = 420, BarThickness = 10, BarRoom = 24;

    static StateLooks<Colour> WellLooks => new(Glass, Colour.Hex(0x566C99, 0.95f), Glass, Glass with { A = 0.4f });
    static StateLooks<Colour> HandleLooks => new(Bright, AccentLooks.Highlighted, Accent, Slate);

    /// <summary>A <see cref="Slider"/> from 0 to 1.</summary>
    public static SceneObject SliderBar(string name, float width = ControlWidth) => Box(name,
            Box("Track",
                Box("Fill").Backed(Sprites.Rounded, Accent, radius: 6).Stretched().Into(out AnchoredRect fill),
                Box("Travel", Patch(Sprites.Disc, Colour.White).Named("Handle").Sized(38, 38).Into(out Image handle))
                    .Stretched(new Insets(16, 0)))
            .Backed(Sprites.Rounded, Slate, radius: 6).Stretched(new Insets(0, 22)))
        .Sized(width, 56)
        .With(new Slider { Fill = fill, Handle = handle.Rect, Image = handle, Colours = HandleLooks });

    /// <summary>A <see cref="Dropdown"/>.</summary>
    public static SceneObject Choice(string name, params ReadOnlySpan<string> options)
    {
        // High(56) overrides the 64 that ListRow sets, so it must come after. Into still finds the
        // Button once the row is hidden, because it searches inactive objects too.
        var row = ListRow(Body("").Growing()).High(56).Hidden().Into(out Button rowTemplate);
        rowTemplate.Colours = RowLooks with { Normal = Colour.Clear };
        // Floating keeps the list out of the row's layout, and full alpha stops what lies beneath
        // from showing through.
        var list = Scrolling(Column(row).Spaced(2), isHorizontal: false, padding: 8)
            .Backed(Sprites.Framed, Glass with { A = 1 }, ControlRadius).Floating().Hidden();

        var dropdown = new Dropdown { RowTemplate = rowTemplate, List = list.Require<ScrollView>() };
        dropdown.Options.AddRange(options);
        // The growing caption pushes the arrow to the far end. Caption is set last, since its
        // label is only made in this chain.
        return Row(Body("").Growing().Into(out Label caption), Glyph(Icons.Down, 26).Coloured(Accent), list)
            .Named(name).Padded(new Insets(22, 0)).Sized(ControlWidth, ControlHeight)
            .Controlled(dropdown, Sprites.Framed, WellLooks, ControlRadius).Set<Dropdown>(control => control.Caption = caption);
    }

    /// <summary>A <see cref="TextField"/>.</summary>
    public static SceneObject Entry(Phrase placeholder, int lengthLimit = 24, bool isMasked = false) => Box(placeholder.English,
            Box("Text area",
                Body(placeholder).Coloured(Muted with { A = 0.7f }).Stretched().Into(out Label hint),
                Body("").Named("Text").Stretched().Set<Label>(label => (label.SmallestFontSize, label.Abbreviates) = (0, false))
                    .Into(out Label display)
                    .With(Patch(null, Accent).Named("Caret").Sized(3, 38).Pinned(Anchor.Left).Into(out Image caret)))
            .Stretched(new Insets(22, 4)).With(new ShapeMask()))
        .Sized(ControlWidth, ControlHeight)
        .Controlled(
            new TextField { Placeholder = hint, Display = display, Caret = caret, LengthLimit = lengthLimit, IsMasked = isMasked },
            Sprites.Framed, WellLooks, ControlRadius);

    /// <summary>A <see cref="ScrollView"/> of rows as wide as itself.</summary>
    public static SceneObject ScrollColumn(params ReadOnlySpan<SceneObject> rows) => Scrolling(Column(rows).Spaced(8), isHorizontal: false);

    /// <summary>A <see cref="ScrollView"/> that slides sideways.</summary>
    public static SceneObject ScrollRow(params ReadOnlySpan<SceneObject> items) => Scrolling(Row(items).Spaced(24), isHorizontal: true);

    /// <summary>A <see cref="ScrollView"/> of equal cells, as many to a row as fit.</summary>
    public static SceneObject ScrollGrid(Vector2 cell, params ReadOnlySpan<SceneObject> items) =>
        Scrolling(Grid(0, cell, items), isHorizontal: false);

    static SceneObject Scrolling(SceneObject content, bool isHorizontal, float padding = 0)
    {
        // The margin on the bar's side makes room for it. With a padding of 8 the right margin is
        // 24 + 4 = 28, and the bar, itself 8 from the edge, ends at 18, which leaves 10 clear.
        var margin = isHorizontal ? new Insets(0, BarRoom, 0, 0) : new Insets(padding, padding, BarRoom + padding / 2, padding);
        var bar = Box("Bar", Box("Handle").Backed(Sprites.Rounded, Colour.White, BarThickness / 2).Stretched().Into(out Image handle))
            .Backed(Sprites.Rounded, Bright with { A = 0.08f }, BarThickness / 2)
            .Along(isHorizontal ? Anchor.Bottom : Anchor.Right, BarThickness)
            .With(new ScrollBar { Handle = handle.Rect, Image = handle, Colours = new(Muted.Shaded(0.75f), Bright, Accent, Slate) });

        // A thickness of 0 gives the content no size of its own along the sliding axis, while its
        // anchors span the viewport across it.
        var viewport = Box("Viewport", content.Named("Content").Along(isHorizontal ? Anchor.Left : Anchor.Top, 0))
            .Pinned(Anchor.TopLeft).Stretched(margin).With(new ShapeMask());
        // Replaces the pivot that Along has just put in the middle of the edge, so this must come
        // after it.
        content.Require<AnchoredRect>().Pivot = Anchor.TopLeft;
        // Along clears both FitsContent flags by way of Fixed. Only the sliding axis is turned
        // back on, so the content grows that way and keeps the viewport's size across.
        content.Require<ListLayout>().FitsContent = isHorizontal ? Dimensions.Horizontal : Dimensions.Vertical;

        // The bar's area lies beside the viewport, not in it, so the mask does not clip it.
        return Box("Scroll view", viewport, Group("Bar area", bar).Stretched(padding)).Sized(600, 400).With(new ScrollView
        {
            Content = content.Require<AnchoredRect>(),
            Viewport = viewport.Require<AnchoredRect>(),
            Bar = bar.Require<ScrollBar>(),
            IsHorizontal = isHorizontal,
        });
    }
}
