/*
 * Builds shipping containers singly, in stacks to climb or hide behind, and in plainer stacks for
 * the distance. Single is a Stack of one, and Stack calls Box for each container, which in turn
 * adds Doors. Stack works out what a box's neighbours hide, so that Box letters only the sides
 * that can be seen. Collision comes from one blocker per pile, not from the boxes.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Shipping containers. They lie along z, with their doors at the front.</summary>
public static class Containers
{
    public const float Width = 2.7f, Height = 2.8f, Short = 6.2f, Long = 12.2f;

    const float Gap = 0.06f;

    static readonly (Paint Paint, string Owner)[] Liveries =
    [
        (Red, "KOVRA"), (Blue, "ULMIK"), (Orange, "TALVO"), (Teal, "NEVIK"),
        (White, "HALVA"), (Green, "VELTA"), (Yellow, "AXMEL"), (Rust, "FYLKA"),
    ];

    /// <param name="livery">Any number: 0 is red, then blue, orange, teal, white, green, yellow and rust.</param>
    public static Prop Single(int livery, float length = Long) => Stack(livery, length, 1);

    /// <summary>Piles side by side from -x to +x, each as many containers high as given.</summary>
    public static Prop Stack(int firstLivery, float length, params int[] piles)
    {
        var stack = new Prop();
        var livery = firstLivery;
        for (var pile = 0; pile < piles.Length; pile++)
        {
            // Centres the row on x 0: two piles stand at -1.38 and 1.38, three at -2.76, 0 and
            // 2.76. Dividing by 2f keeps the half that an even number of piles needs.
            var x = (pile - (piles.Length - 1) / 2f) * (Width + Gap);
            stack.Blocker(Steel, (Width + Gap, Height * piles[pile], length)).At(x, 0, 0);
            // The livery runs on from pile to pile in steps of 3. As 3 and 8 share no factor,
            // eight boxes in a row all differ: 0, 3, 6, 1, 4, 7, 2, 5.
            for (var tier = 0; tier < piles[pile]; tier++, livery += 3)
            {
                // A side is open if the pile beside it is no higher than this tier; past either
                // end the height reads as 0, which counts as open. For piles of 2 and 1, the first
                // pile's lower box is open only to the left and its upper box on both sides.
                int[] openSides = [.. new[] { -1, 1 }.Where(side => piles.ElementAtOrDefault(pile + side) <= tier)];
                // Upper boxes slip by up to 0.25 along z, while the bottom one stays put. The
                // blocker does not follow the slip.
                var slip = tier == 0 ? 0 : 0.5f * (Noise.Hash(livery, tier) - 0.5f);
                stack.Add(Box(livery, length, openSides, doorsEnd: (pile + tier) % 3 == 2 ? -1 : 1)).At(x, tier * Height, slip);
            }
        }

        return stack;
    }

    /// <summary>Like <see cref="Stack"/>, but bare boxes, for out of reach.</summary>
    public static Prop FarStack(int seed, params int[] piles)
    {
        var stack = new Prop();
        for (var pile = 0; pile < piles.Length; pile++)
        {
            for (var tier = 0; tier < piles[pile]; tier++)
            {
                // The noise is used as a fraction below 1 to index the table. Nothing here adds a
                // blocker.
                var paint = Liveries[(int)(Noise.Hash(pile, tier, seed) * Liveries.Length)].Paint.In(Finish.Ribbed);
                stack.Block(paint, (Width - 0.1, Height, Long)).FadeFrom(paint.Colour.Shaded(0.8f))
                    .At((pile - (piles.Length - 1) / 2f) * Width, tier * Height, 0.4 * Noise.Hash(tier, pile, seed));
            }
        }

        return stack;
    }

    static Prop Box(int livery, float length, int[] letteredSides, int doorsEnd)
    {
        // Liveries wrap around, so 9 is blue again; a negative number would fall outside the table
        // and throw.
        var (paint, owner) = Liveries[livery % Liveries.Length];
        var frame = paint.Shaded(0.72f);
        var box = new Prop();
        box.Block(paint.In(Finish.Ribbed), (Width - 0.12, Height - 0.03, length - 0.12));
        box.Block(frame, (0.14, 0.2, length - 0.4)).At(Width / 2 - 0.08, 0, 0).Repeat(2, (0, Height - 0.205, 0)).MirrorX();
        box.Block(frame, (Width - 0.4, 0.2, 0.14)).At(0, 0, length / 2 - 0.08).Repeat(2, (0, Height - 0.205, 0)).MirrorZ();
        box.Block(frame, (0.22, Height, 0.22)).At(Width / 2 - 0.11, 0, length / 2 - 0.11).MirrorX().MirrorZ();
        box.Add(Doors(paint)).At(0, Height / 2, length / 2 - 0.05).Turn(yaw: doorsEnd < 0 ? 180 : 0);

        // Pale boxes get dark lettering. The test needs the livery's own paint, before shading or
        // a change of finish.
        var ink = paint == White || paint == Yellow ? Blue.Shaded(0.7f) : White;
        foreach (var side in letteredSides)
            box.Text(ink, owner, 0.85f, weight: 0.22f).At(length / 2 - 3.1, 1.6, Width / 2 - 0.04).Turn(yaw: 90 * side).Detail();
        return box;
    }

    static Prop Doors(Paint paint)
    {
        var doors = new Prop();
        doors.Panel(paint.Shaded(0.92f), 1.1f, Height - 0.4f).At(0.58, 0, 0).MirrorX();
        doors.Panel(Steel, 0.06f, Height - 0.2f).At(0.25, 0, 0.06).Repeat(2, (0.55, 0, 0)).MirrorX();
        doors.Panel(Steel, 0.3f, 0.06f).At(0.38, -0.3, 0.06).MirrorX();
        doors.Panel(White, 0.35f, 0.3f).At(-0.53, 0.6, 0.02);
        return doors;
    }
}
