namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// A model for a level, whose pieces can have <see cref="Roles"/>. A prop stands on height 0 with its front toward +z; one that has
/// a length, like a fence, runs along x.
/// </summary>
public class Prop : MeshBuilder
{
    /// <summary>A box that stands on height 0.</summary>
    public Piece Block(Paint paint, Triple size, float bevel = 0) => Box(paint, size, bevel).At(0, size.Value.Y / 2, 0);

    /// <summary>A cylinder that stands on height 0.</summary>
    public Piece Post(Paint paint, float radius, float height, int sides = 6) =>
        Cylinder(paint, radius, height, sides).At(0, height / 2, 0);

    /// <summary>An unseen solid block that stands on height 0.</summary>
    public Piece Blocker(Paint madeOf, Triple size) => Block(madeOf, size).Hidden().Solid();

    /// <summary>A rectangle that faces up.</summary>
    public Piece Sheet(Paint paint, float width, float depth) => Panel(paint, width, depth).Turn(pitch: -90);

    public Piece Light(uint rgb, float range, float intensity = 1.5f) => Note(new Lamp(Colour.Hex(rgb), range, intensity));

    public Piece Smoke(uint rgb, float size, bool blocksSight = false) => Note(new Smoke(Colour.Hex(rgb), size, blocksSight));

    public Piece Fire(float size) => Note(new Fire(size));
}
