/*
 * Adds vehicles and machines to the same class of icons, in the same 24-unit path notation,
 * keeping no state but the finished sprites.
 */
using static Halvorne.Pellit.Content.Kit.VectorSprite;

namespace Halvorne.Pellit.Content.Kit;

public static partial class Icons
{
    /// <summary>
    /// Wheel's lug spans y 1.8 to 4.8 and its disc starts at 12 - 9 = 3, so the ten copies overlap
    /// the disc.
    /// </summary>
    public static readonly Sprite
        Rover =
            Icon(nameof(Rover), "M2 10h9V6h8l3 4.5V13H2z" + Circle(5, 18, 2.6) + Circle(12, 18, 2.6) + Circle(19, 18, 2.6), "M4.5 10V4"),
        Wheel = Icon(nameof(Wheel), Circle(12, 12, 9) + Around("M10.5 1.8h3v3h-3z", 10), holes: Circle(12, 12, 1.8),
            grooves: Circle(12, 12, 5)),
        Freighter = Icon(nameof(Freighter), "M2 4h3l3 4h9l5 4-2 3H2z", "M7 18v3M16 18v3", holes: "M15 9.8h1.6l2.6 2.2H15z"),
        Jet = Icon(nameof(Jet), "M12 2l2 7 8 7v2l-8-2v3l2.5 2h-9l2.5-2v-3l-8 2v-2l8-7z"),
        Turret = Icon(nameof(Turret), "M3 21l2-5h10l2 5z" + Circle(10, 11.5, 4), "M11 11l10-6"),
        Probe = Icon(nameof(Probe), Circle(12, 8.5, 6) + "M10.2 17h3.6L12 22z", "M7.5 13L4 19M16.5 13l3.5 6", grooves: "M6 8.5h12");
}
