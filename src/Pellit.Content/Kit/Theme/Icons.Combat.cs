/*
 * Draws the pictograms of play as sprites from SVG path strings, on a grid 24 units wide with y
 * running down. Each field hands Icon its own name and up to four kinds of path: solid shapes,
 * lines, holes and grooves. They share one class with the menu and machine icons, so the
 * initialisers run together, and an exception in one makes the whole class unusable. No icon reads
 * another, which matters because C# leaves the order between the parts of a partial class open.
 */
using static Halvorne.Pellit.Content.Kit.VectorSprite;

namespace Halvorne.Pellit.Content.Kit;

// For the HUD, the minimap and the on-screen controls.
public static partial class Icons
{
    /// <summary>
    /// Capitals in a path are absolute and small letters relative: Cross starts at 9,3, then h6
    /// leads to 15,3 and v6 to 15,9. An icon without solid shapes has to name its lines argument,
    /// since the second place is for solids. Grooves may overrun the solid: Ammo's runs from x 1 to
    /// 23 over shapes that span 3 to 21, so the cut reaches both sides. MapIcons holds its own
    /// copies of the outlines of Cross, Bullet and Heading, so a change here does not reach the
    /// minimap.
    /// </summary>
    public static readonly Sprite
        Heart = Icon(nameof(Heart), "M12 21C-6 9 6-2 12 7c6-9 18 2 0 14z"),
        Cross = Icon(nameof(Cross), "M9 3h6v6h6v6h-6v6H9v-6H3V9h6z"),
        HealthKit = Icon(nameof(HealthKit), "M2.5 7.5h19v13h-19z", "M8.5 7V4h7v3", "M10.6 10h2.8v2.6H16v2.8h-2.6V18h-2.8v-2.6H8v-2.8h2.6z"),
        Shield = Icon(nameof(Shield), "M12 2.5l8.5 3Q21 17 12 21.8 3 17 3.5 5.5z"),
        Skull = Icon(nameof(Skull), "M12 2.5c9 0 11 10 5 14V21H7v-4.5c-6-4-4-14 5-14z",
            holes: Circle(8.5, 11.5, 2.3) + Circle(15.5, 11.5, 2.3) + "M12 13.8l1.3 2.5h-2.6z", grooves: "M10.3 19v3M13.7 19v3"),
        Ammo = Icon(nameof(Ammo), "M3 21V10q0-4 2-7 2 3 2 7v11zM10 21V10q0-4 2-7 2 3 2 7v11zM17 21V10q0-4 2-7 2 3 2 7v11z",
            grooves: "M1 10.5h22"),
        Bullet = Icon(nameof(Bullet), "M3 16l8.5-8.5Q16 3 21.5 2.5 21 8 16.5 12.5L8 21z", grooves: "M10.5 6.5l7 7M4 13.2l6.8 6.8"),
        Grenade = Icon(nameof(Grenade), "M11 7.5c8.5 0 8.5 14.5 0 14.5S2.5 7.5 11 7.5zM9 3h4v4H9z", "M13 4q6 .5 7.5 9",
            grooves: "M3 12.5h14.5M3 17h15M11 9.5V23"),
        Pistol = Icon(nameof(Pistol), "M2.5 6H22v4.5h-7.5L13.5 14h-4l-1 5.5H3L5 11 2.5 9.5zM19.5 5h1v1h-1z",
            holes: "M10.2 10.7h2.7l-.6 2.1H9.8z"),
        Rifle = Icon(nameof(Rifle),
            "M.8 10.5h5l1-1.3h11v1h5.4v.9h-4.4v1.2h-4.5q0 2.5 1.7 4.5l-2.2 1q-2-2.5-2.2-5H9.5l-1 3.7H6.5l.8-4H5.5L.8 15z" +
            "M8.5 7.3h4.5v.8H8.5zM20.5 8.5h.3v2h-.3z"),
        Knife = Icon(nameof(Knife), "M9 13L21.5 2.5Q21 10 12 16zM7.2 15.2l2 2L4.5 21.5l-2-2z", "M6.5 12l6 6"),
        Fist = Icon(nameof(Fist), "M4.5 7q0-2.5 2.5-2.5h10.5Q20 4.5 20 7v7l-3 4v3.5H8V18l-3.5-3z",
            grooves: "M8.4 3v7M12.3 3v7M16.2 3v7M3.5 11.5H12q2 0 1.5 3H9.5"),
        Flame = Icon(nameof(Flame), "M12 2q1 4.5 5 8c5 6 0 12-5 12S3 17 6.5 10.5Q7.5 13 9 13q-1-7 3-11z",
            holes: "M12 14q5 5 0 6.7Q7.5 19 12 14z"),
        Bolt = Icon(nameof(Bolt), "M14 2L4.5 13.5H11L10 22l9.5-11.5H13z"),
        Endless = Icon(nameof(Endless), lines: "M12 12C7 3 0 9 3 14.5 5 18 9 17 12 12c5-9 12-3 9 2.5C19 18 15 17 12 12z"),
        Crosshair = Icon(nameof(Crosshair), Circle(12, 12, 1.2), Circle(12, 12, 7.5) + "M12 1.7V7M12 17v5.3M1.7 12H7M17 12h5.3"),
        Reload = Icon(nameof(Reload), Around("M21.5 4v6h-6z", 2), Around("M4.2 9.5A8.2 8.2 0 0 1 18.5 7", 2)),
        Swap = Icon(nameof(Swap), lines: "M4 7.5h16M16 3.5l4 4-4 4M20 16.5H4M8 12.5l-4 4 4 4"),
        Eye = Icon(nameof(Eye), "M1.5 12Q12-2 22.5 12 12 26 1.5 12z", grooves: Circle(12, 12, 3.8)),
        Camera = Icon(nameof(Camera), "M2 6.5h13.5v11H2zM17.5 10.5L22 7.5v9l-4.5-3z"),
        Backpack = Icon(nameof(Backpack), "M4.5 12q0-6.5 7.5-6.5t7.5 6.5v9.5h-15z", "M9.5 5.5q0-3 2.5-3t2.5 3", grooves: "M8 13.5h8v5H8z"),
        PickUp = Icon(nameof(PickUp), lines: "M4 15v5.5h16V15M12 15.5V4M7 8.5l5-5 5 5"),
        Drop = Icon(nameof(Drop), lines: "M4 20.5h16M12 3.5V15M7 10.5l5 5 5-5"),
        Sprint = Icon(nameof(Sprint), Circle(16, 3.8, 2),
            "M13.5 8L11 14l4 2.5-1 5M11 14l-2.5 4H3.5M6.5 10.5l2.5-3 4.5.5 3 4h3.5M14 8.4L11.7 14"),
        Jump = Icon(nameof(Jump), Circle(12.5, 3.6, 2), "M12 8l-.5 5.5 5-.5-1 4.5M11.5 13.5l-2 3.5-3.5 1M5.5 5l3 3.3h7l4-3M9 22.3h7"),
        Crouch = Icon(nameof(Crouch), Circle(14, 6, 2.2), "M11.5 10.5L8 16l7.5-.5-.5 5.5h2M8 16l2 5H5M11.5 10.5l3.5 1.7h5M12 11l-3 5"),
        Heading = Icon(nameof(Heading), "M12 2.5l8 18.5-8-4.5L4 21z"),
        Diamond = Icon(nameof(Diamond), "M12 2.5l9.5 9.5-9.5 9.5L2.5 12z"),
        Pin = Icon(nameof(Pin), "M12 22C-2 6 8 2 12 2s14 4 0 20z", holes: Circle(12, 9, 2.8));
}
