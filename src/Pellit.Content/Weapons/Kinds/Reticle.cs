/*
 * Describes crosshairs and copies them onto attacks. The factories choose the number of parts and
 * the gap, and the private properties choose the sprites. Weapons call ApplyTo while they arm
 * themselves, and it writes the whole description to the attack.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A crosshair: a middle, and strokes that stand round it at a distance.</summary>
public sealed record Reticle(CrosshairType Parts, float Gap)
{
    const float PartSize = 40;

    /// <summary>
    /// Static initialisers run from top to bottom, and a new Reticle takes Dot and Level as
    /// defaults. These sprites must therefore stay above Point and Ring, which would otherwise pick
    /// up nulls.
    /// </summary>
    static readonly Sprite
        Dot = VectorSprite.Icon(nameof(Dot), VectorSprite.Circle(12, 12, 1.5)),
        Upright = VectorSprite.Icon(nameof(Upright), lines: "M12 7.5v9"),
        Level = VectorSprite.Icon(nameof(Level), lines: "M7.5 12h9"),
        LeftArc = VectorSprite.Icon(nameof(LeftArc), lines: "M14 2q-5 10 0 20"),
        RightArc = VectorSprite.Icon(nameof(RightArc), lines: "M10 2q5 10 0 20"),
        Hoop = VectorSprite.Icon(nameof(Hoop), VectorSprite.Circle(12, 12, 1.2), VectorSprite.Circle(12, 12, 10));

    public static Reticle Point { get; } = new(CrosshairType.OnePart, 0);
    public static Reticle Ring { get; } = Point with { Middle = Hoop };

    Sprite Middle { get; init; } = Dot;
    (Sprite Left, Sprite Right) Sides { get; init; } = (Level, Level);

    public static Reticle Dashes(float gap) => new(CrosshairType.TwoParts, gap);

    public static Reticle Cross(float gap) => new(CrosshairType.FourParts, gap);

    public static Reticle Brackets(float gap) => Dashes(gap) with { Sides = (LeftArc, RightArc) };

    public void ApplyTo(Attack attack)
    {
        (attack.sightType, attack.CrosshairSize) = (Parts, PartSize);
        (attack.MiddlePart, attack.UpPart, attack.DownPart) = (Middle, Upright, Upright);
        (attack.LeftPart, attack.RightPart) = Sides;
        // The order is middle, up, down, +x, -x. A gap of 20 gives (0, 0), (0, 20), (0, -20), (20,
        // 0) and (-20, 0), whatever Parts says.
        attack.crosshairPartsPositions = [default, new(0, Gap), new(0, -Gap), new(Gap, 0), new(-Gap, 0)];
    }
}
