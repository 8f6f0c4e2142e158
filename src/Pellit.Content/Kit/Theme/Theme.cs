namespace Halvorne.Pellit.Content.Kit;

/// <summary>
/// The one look of all screens, as builders of inert objects: import it with <c>using static</c>, nest the builders, and finish
/// them with <see cref="Placement"/> and <see cref="Styling"/>. Lengths are units of a screen of at least 1920 by 1080.
/// </summary>
public static partial class Theme
{
    public const int InterfaceLayer = 5;

    public const float LargeType = 64, BodyType = 30, SmallType = 23;

    /// <summary>Between neighbours, within panels, and from the screen's edge.</summary>
    public const float Gap = 16, Padding = 32, Margin = 48;

    public const float ControlHeight = 72, PanelRadius = 20, ControlRadius = 12;

    public static readonly Colour
        Accent = Colour.Hex(0xFFB52E),
        Bright = Colour.Hex(0xF3F6FB),
        Muted = Colour.Hex(0xA3B0C4),
        Night = Colour.Hex(0x0A0F1A),
        Deep = Colour.Hex(0x061128),
        Slate = Colour.Hex(0x3E5074),
        Danger = Colour.Hex(0xFF5A52),
        Success = Colour.Hex(0x5FD97A),
        Cool = Colour.Hex(0x4FA8FF);

    /// <summary>For <see cref="Sprites.Framed"/>, which leaves this colour at the edge and darkens the face.</summary>
    public static readonly Colour Glass = Colour.Hex(0x43557A, 0.9f);

    /// <summary>An empty rectangle that holds the given children.</summary>
    public static SceneObject Box(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name) { Layer = InterfaceLayer }.With(new AnchoredRect()).With(children);

    /// <summary>A rectangle that covers its parent, so that its children can be shown and hidden as one.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) => Box(name, children).Stretched();

    /// <summary>A canvas over the whole window. Those of a higher order lie on top.</summary>
    public static SceneObject Overlay(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        Box(name, children).With(new Canvas { Order = order });

    /// <summary>A canvas in the scene, of a size in canvas units, scaled to be <paramref name="worldWidth"/> across.</summary>
    public static SceneObject WorldCanvas(string name, Vector2 size, float worldWidth, params ReadOnlySpan<SceneObject> children)
    {
        var canvas = Box(name, children).Sized(size.X, size.Y).With(new Canvas { Space = CanvasSpace.World });
        (canvas.Layer, canvas.LocalScale) = (0, new Vector3(worldWidth / size.X));
        return canvas;
    }

    /// <summary>A world canvas that reads the right way round from in front: for plates that scripts turn to face the camera.</summary>
    public static SceneObject Signboard(string name, Vector2 size, float worldWidth, params ReadOnlySpan<SceneObject> children) =>
        WorldCanvas(name, size, worldWidth, Group("Front", children).At(Vector3.Zero, new Vector3(0, 180, 0)));

    /// <summary>Children from the top down, as wide as the widest. It is as large as they need, unless it is given a size.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        Box("Column", children).With(new ColumnLayout { Spacing = Gap, StretchesChildren = true, FitsContent = Dimensions.Both });

    /// <summary>Children from left to right. It is as large as they need, unless it is given a size.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        Box("Row", children).With(new RowLayout { Spacing = Gap, Alignment = Anchor.Left, FitsContent = Dimensions.Both });

    /// <summary>Children in equal cells, so many to a row.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, params ReadOnlySpan<SceneObject> children) =>
        Box("Grid", children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = Gap, FitsContent = Dimensions.Both });

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static SceneObject Spacer() => Box("Spacer").Sized(0, 0).Growing();

    public static SceneObject Divider() => Patch(null, Bright with { A = 0.12f }).Named("Divider").Sized(0, 2);
}
