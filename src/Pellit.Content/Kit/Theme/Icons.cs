/*
 * Builds the menu pictograms once, from SVG path strings, and keeps them as shared sprites. Icon
 * makes the sprite, while Circle and Around only give path text, which is why their results can be
 * joined with + to other paths. Theme takes some of these for its own widgets: Left for the back
 * button, Down for a dropdown and Check for the tick. Its icon and touch buttons are named after
 * the sprite, so renaming a field here also renames the buttons made from it.
 */
using static Halvorne.Pellit.Content.Kit.VectorSprite;

namespace Halvorne.Pellit.Content.Kit;

/// <summary>White pictograms for menus. Where a texture is wanted, take a sprite's <see cref="Sprite.Texture"/>.</summary>
public static partial class Icons
{
    /// <summary>
    /// The four arrowheads and Check draw their line twice, 0.6 apart, for a heavier stroke: Left
    /// starts at x 15 and again at 15.6. Gear repeats one tooth eight times about 12,12, which is
    /// every 45 degrees; the tooth reaches down to y 6 and the disc starts at 12 - 7.2 = 4.8, so no
    /// gap shows between them. Home's door runs to y 22, past the wall's foot at 20.5, to leave no
    /// sliver below it. Lock fills the places in order: solids, lines, holes, grooves. Icons that
    /// skip a place must name the later ones.
    /// </summary>
    public static readonly Sprite
        Play = Icon(nameof(Play), "M7 4l13 8-13 8z"),
        Pause = Icon(nameof(Pause), "M6 4.5h4v15H6zM14 4.5h4v15h-4z"),
        Left = Icon(nameof(Left), lines: "M15 5l-7 7 7 7M15.6 5l-7 7 7 7"),
        Right = Icon(nameof(Right), lines: "M9 5l7 7-7 7M8.4 5l7 7-7 7"),
        Up = Icon(nameof(Up), lines: "M5 15l7-7 7 7M5 15.6l7-7 7 7"),
        Down = Icon(nameof(Down), lines: "M5 9l7 7 7-7M5 8.4l7 7 7-7"),
        Close = Icon(nameof(Close), lines: "M5.5 5.5l13 13M18.5 5.5l-13 13"),
        Check = Icon(nameof(Check), lines: "M4 12.5l5.5 5.5L20 6.5M4 13.1l5.5 5.5L20 7.1"),
        Plus = Icon(nameof(Plus), lines: "M12 4v16M4 12h16"),
        List = Icon(nameof(List), Circle(4, 6, 1.3) + Circle(4, 12, 1.3) + Circle(4, 18, 1.3), "M9.5 6H21M9.5 12H21M9.5 18H21"),
        Gear = Icon(nameof(Gear), Circle(12, 12, 7.2) + Around("M10.6 2h2.8l.8 4H9.8z", 8), holes: Circle(12, 12, 3.4)),
        Home = Icon(nameof(Home), "M12 3l10 9h-3v8.5H5V12H2z", holes: "M9.8 14h4.4v8H9.8z"),
        Exit = Icon(nameof(Exit), lines: "M10 4H4v16h6M10 12h10.5M16.5 7.5L21 12l-4.5 4.5"),
        Restart = Icon(nameof(Restart), "M21 3.5v6.5h-6.5z", "M19.6 14.5A8 8 0 1 1 18.3 7"),
        Lock = Icon(nameof(Lock), "M5 11h14v10H5z", "M8 11V7.5a4 4 0 0 1 8 0V11", Circle(12, 15, 1.7), "M12 15v3.2"),
        Star = Icon(nameof(Star), "M12 2.5l3 6.4 7 .9-5.2 4.8 1.4 6.9-6.2-3.4-6.2 3.4 1.4-6.9L2 9.8l7-.9z"),
        Coin = Icon(nameof(Coin), Circle(12, 12, 10), holes: "M12 7l3.6 5-3.6 5-3.6-5z", grooves: Circle(12, 12, 7.6)),
        Cart = Icon(nameof(Cart), "M6 7h16l-2.5 8H8z" + Circle(9.5, 20, 1.6) + Circle(18, 20, 1.6), "M2 4h3l3 11"),
        Trophy = Icon(nameof(Trophy), "M7 3h10v6a5 5 0 0 1-10 0zM7.5 19h9v2.2h-9z", "M12 13v6M7 5.5H3Q3 11 8 11.5M17 5.5h4q0 5.5-5 6"),
        Crown = Icon(nameof(Crown), "M2.5 7l5.5 4.5L12 4l4 7.5L21.5 7l-2 13h-15z", grooves: "M3 16.8h18"),
        Clock = Icon(nameof(Clock), Circle(12, 13.5, 8.3), "M9.5 2.2h5M12 3v3M18 7l1.3-1.3", grooves: "M12 8.5v5l3.2 2"),
        Flag = Icon(nameof(Flag), "M5 4h15l-3.5 4.5L20 13H5z", "M5 3v18.5"),
        Map = Icon(nameof(Map), "M2.5 6l6.3-2.5 6.4 2.5 6.3-2.5V18l-6.3 2.5L8.8 18l-6.3 2.5z", grooves: "M8.8 2v18M15.2 4v18"),
        Globe = Icon(nameof(Globe), Circle(12, 12, 9.8), grooves: "M1 8.5h22M1 15.5h22M12 1Q3.5 12 12 23 20.5 12 12 1"),
        Person = Icon(nameof(Person), Circle(12, 7, 4) + "M4 21q0-7.5 8-7.5t8 7.5z"),
        People = Icon(nameof(People), Circle(8.5, 7.5, 3.3) + Circle(17.2, 8.5, 2.6) +
            "M1.5 20q0-6.8 7-6.8t7 6.8zM16 13.8q6.5-.8 6.5 6.2H18q0-4-2-6.2z"),
        Shirt = Icon(nameof(Shirt), "M8.5 3.5q3.5 4 7 0L22 7l-2 4.5-3-1v10H7v-10l-3 1L2 7z"),
        Speaker = Icon(nameof(Speaker), "M2.5 9h4L12 4.5v15L6.5 15h-4z", "M15.5 9q2 3 0 6M19 5.5q5 6.5 0 13"),
        Music = Icon(nameof(Music), Circle(6, 18, 3) + Circle(17, 16, 3) + "M8 5l11-2v3.5l-11 2z", "M8.2 18V5.5M19.2 16V3.5"),
        Screen = Icon(nameof(Screen), lines: "M3 4.5h18V16H3zM8 20.5h8M12 16v4"),
        Video = Icon(nameof(Video), "M4 5h16q2 0 2 2v10q0 2-2 2H4q-2 0-2-2V7q0-2 2-2z", holes: "M9.5 8l7 4-7 4z"),
        Gift = Icon(nameof(Gift), "M3 8.5h18V13h-1.5v8h-15v-8H3z", "M12 8Q6 8 7 4.5 10 2 12 8q6 0 5-3.5Q14 2 12 8",
            grooves: "M12 9v13M2 13.3h20"),
        Link = Icon(nameof(Link), lines: "M10 5H4v15h15v-6M14.5 3.5h6v6M20 4l-9 9"),
        Signal = Icon(nameof(Signal), "M2.5 16h3v4.5h-3zM7.8 12.5h3v8h-3zM13.2 8.5h3v12h-3zM18.5 3.5h3v17h-3z"),
        Gamepad = Icon(nameof(Gamepad), "M7 6h10q4 0 5.5 10 0 5-4.5 2l-2-2H8l-2 2q-4.5 3-4.5-2Q3 6 7 6z",
            holes: Circle(15.5, 12.2, 1.2) + Circle(18, 9.8, 1.2), grooves: "M7.5 9v4M5.5 11h4"),
        Keyboard = Icon(nameof(Keyboard), "M2 6h20v12H2z",
            grooves: "M5.2 9h.6M9.5 9h.6M13.9 9h.6M18.2 9h.6M7.3 12h.6M11.7 12h.6M16 12h.6M7.5 15.2h9"),
        Info = Icon(nameof(Info), Circle(12, 12, 9.8), holes: Circle(12, 7.3, 1.6) + "M10.7 10.5h2.6V18h-2.6z"),
        Alert = Icon(nameof(Alert), "M10 2.5h4l-.8 12.5h-2.4z" + Circle(12, 19.7, 1.9)),
        Question = Icon(nameof(Question), Circle(12, 20, 1.5), "M7.5 8a4.5 4.5 0 1 1 6.8 3.8Q12 13 12 15.2");
}
