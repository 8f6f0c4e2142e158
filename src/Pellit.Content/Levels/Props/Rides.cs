/*
 * Builds fairground props by adding shapes to a Prop and chaining the calls that move, turn, copy
 * and mark them. The order in a chain matters: a shape that is moved and then turned swings round
 * the prop's origin. Wheel and canopies are made as props of their own and then added to the ride,
 * so one shift or mark covers the lot. Star, Hue and Flag give shared outlines, seeded colours and
 * pennants, while Gondola and Horse give the parts repeated round a ride.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>A fairground's rides, standing still.</summary>
static class Rides
{
    public static readonly Paint Cream = 0xF7F1E1, Cherry = 0xDC4038, Gold = Paint.Metal(0xF5BE3C), Aqua = 0x2FA8C8, Plum = 0x7A4AA0;

    /// <summary>Gives every other facet round a turned shape a second colour.</summary>
    public static Piece Striped(this Piece piece, Paint other) => piece.Tint((colour, _, face) => face % 2 == 0 ? colour : other.Colour);

    /// <summary>
    /// The wheel is built about its own centre and lifted to the hub last. Hub less Radius, 23 -
    /// 18, leaves the rim 5 above the ground, so the gondolas have room to hang below it.
    /// </summary>
    public static Prop BigWheel()
    {
        const float Radius = 18, Hub = 23;
        const int Cars = 14;
        var (ride, wheel) = (new Prop(), new Prop());
        wheel.Torus(Cream, Radius, 0.5f, sides: 2 * Cars, roundness: 3).Turn(pitch: 90).At(0, 0, 1.4).MirrorZ();
        wheel.Torus(Cherry, Radius * 0.68f, 0.4f, sides: 2 * Cars, roundness: 3).Turn(pitch: 90).At(0, 0, 1.4).MirrorZ();
        // A spoke runs out to the rim and doubles back to the inner ring, half a car's step round.
        // The factors 0.663 and 0.151 are 0.68 times the cosine and sine of 360 / 28, about 12.9
        // degrees, so they must change with Cars or with the inner ring's 0.68.
        wheel.Tube(Cream, 0.15f, [(0, 0, 1.4), (Radius, 0, 1.4), (Radius * 0.663, Radius * 0.151, 1.4)], sides: 3)
            .MirrorZ().Around(Cars, Vector3.Forward);
        wheel.Panel(Lamplight, 0.32f, 0.32f).At(5, 0, 1.7).Repeat(5, (3.25, 0, 0)).Around(Cars, Vector3.Forward).MirrorZ();
        wheel.Cylinder(Aqua, 2.6f, 4.6f, sides: 12).Turn(pitch: 90);
        wheel.Flat(Gold, Star(3.6f)).At(0, 0, 2.4).MirrorZ();
        // Gondolas are placed one by one because Around would turn them with the wheel; moved
        // only, they hang upright at top and bottom alike.
        foreach (var (i, (x, y)) in Outline.Circle(Radius, Cars).Index()) wheel.Add(Gondola(Hue(i))).At(x, y, 0);
        ride.Add(wheel).At(0, Hub, 0);
        ride.Beam(Aqua, 0.8f, (9, -0.3, 3.6), (0, Hub, 1.9)).MirrorX().MirrorZ().Solid();
        // The crossbar is sized to meet the legs: at height 9 a leg has made about 0.4 of its
        // climb, which puts it near x 5.4 and z 2.9.
        ride.Box(Aqua, (11, 0.5, 0.5)).At(0, 9, 2.95).MirrorZ();
        ride.Add(Street.Board("SKY WHEEL", 0.85f, Cherry, Cream)).At(0, 9, 3.4);
        return ride;
    }

    public static Prop Carousel()
    {
        var (ride, top) = (new Prop(), new Prop());
        ride.Post(Planks, 7, 0.3f, sides: 16).Solid();
        ride.Post(Cherry, 7.1f, 0.22f, sides: 16);
        ride.Post(Aqua, 1.9f, 5.2f, sides: 12).Striped(Cream).Solid();
        ride.Post(Gold, 2, 0.3f, sides: 12).At(0, 0.3, 0).Repeat(2, (0, 3.8, 0));
        ride.Post(Gold, 0.06f, 5, sides: 4).At(5.2, 0.3, 0).Around(8);
        // The horse faces +z and is moved out along x before the turn, so it ends up facing round
        // the ring, on the same radius as its pole. Heights alternate between 0.5 and 1.
        for (var i = 0; i < 8; i++) ride.Add(Horse(Hue(i))).At(5.2, 0.5 + i % 2 * 0.5, 0).Turn(yaw: 45 * i);

        top.Lathe(Cherry, [(0, 5.6), (7.4, 5.2), (7.4, 6.1), (3, 7.6), (0, 10)], sides: 16).Striped(Cream).Solid();
        top.Flat(Gold, Outline.Circle(0.85f, 8)).Scale(1.5, 1, 1).At(0, 5.6, 7.42).Around(16);
        top.Panel(Aqua, 0.7f, 0.7f).Turn(roll: 45).At(0, 5.6, 7.46).Around(16);
        top.Add(Flag(Aqua)).At(0, 9.8, 0);
        ride.Add(top).Roof();
        return ride;
    }

    /// <summary>A circus tent with a way in on each side and a ring in the middle.</summary>
    public static Prop BigTop()
    {
        const float Radius = 14, Wall = 5.4f;
        var (tent, top, panel) = (new Prop(), new Prop(), new Prop());
        panel.Block(Cream, (4.45, Wall, 0.5)).Solid();
        panel.Block(Plum, (1.1, Wall, 0.56)).Spread(2, (2.22, 0, 0));
        panel.Post(Gold, 0.2f, Wall).At(2.22, 0, 0.2).MirrorX();
        // Panels stand at 18, 36, 54 and 72 degrees and are copied by quarter turns, which fills
        // 16 of 20 places. Those at 0, 90, 180 and 270 degrees stay empty as the ways in.
        for (var i = 1; i < 5; i++) tent.Add(panel).At(0, 0, Radius - 0.2).Turn(yaw: 18 * i).Around(4);
        tent.Post(Cherry, 0.25f, 9).At(5, 0, 5).Around(4).Solid();
        tent.Lathe(Cherry, [(4.6, 0), (5.2, 0), (5.2, 0.3), (4.6, 0.3), (4.6, 0)], sides: 16).Striped(Cream);
        tent.Post(new(0xE2C288, Finish.Sand), Radius, 0.035f, sides: 20).Mark(Role.Ground);
        tent.Light(0xFFD9A0, range: 18, intensity: 1.1f).At(0, 6, 0);

        top.Lathe(Plum, [(0, 15), (3, 11.6), (8, 8), (14.2, 5.2), (14.8, 4.6), (14.8, 5.5), (8, 8.5), (3, 12.1), (0, 16)], sides: 40)
            .Striped(Gold).Solid();
        top.Add(Flag(Cherry)).Scale(1.5).At(0, 15.6, 0);
        top.Add(Street.Board("CIRCUS", 0.9f, Cherry, Cream)).At(0, 6, Radius + 0.9);
        tent.Add(top).Roof();
        return tent;
    }

    public static Prop HelterSkelter()
    {
        const int Steps = 36;
        var tower = new Prop();
        tower.Cone(Cherry, 3.4f, 15, topRadius: 1.9f, sides: 12).Striped(Cream).On(0, 0, 0).Solid();
        tower.Post(Aqua, 2.6f, 1, sides: 12).At(0, 15, 0);
        tower.Post(Cream, 0.12f, 1.8f).At(2.2, 16, 0).Around(6);
        tower.Cone(Aqua, 3.2f, 3, sides: 12).Striped(Cream).On(0, 17.8, 0);
        tower.Add(Flag(Gold)).At(0, 20.6, 0);
        tower.Tube(Gold, 0.6f, [.. Enumerable.Range(0, Steps + 1).Select(i => Coil(i / (float)Steps))], sides: 5).Smooth().Solid();
        return tower;

        // Three turns in 36 steps of 30 degrees. The radius shrinks from 3.8 to 2.3 while the
        // tower narrows from 3.4 to 1.9, so the slide keeps about 0.4 outside the wall's line all
        // the way up.
        static Triple Coil(float share) =>
            Quaternion.FromAngles(0, 1080 * share, 0) * new Vector3(0, 0.4f + 14.4f * share, 3.8f - 1.5f * share);
    }

    public static Prop DodgemHall(float width, float depth)
    {
        var (hall, top) = (new Prop(), new Prop());
        hall.Block(new(0x6C7C98, Finish.Panels), (width, 0.2, depth)).Solid();
        hall.Block(Gold, (width + 0.5, 0.16, depth + 0.5));
        hall.Post(Cherry, 0.22f, 5).At(0, 0, depth / 2 - 0.3).Spread(3, (width / 2 - 0.3, 0, 0)).MirrorZ().Solid();
        top.Block(Aqua, (width + 1, 1, depth + 1)).Solid();
        top.Block(Cream.In(Finish.Ribbed), (width + 0.6, 2.2, depth + 0.6)).Taper(0.5f, 0.1f).At(0, 1, 0);
        top.Clad(width + 1, depth + 1, (length, _) =>
        {
            var frieze = new Prop();
            frieze.Flat(Gold, Star(0.42f)).At(0, 0.5, 0.03).Spread((int)(length / 1.5f), (1.5, 0, 0));
            return frieze;
        });
        top.Add(Street.Board("DODGEMS", 0.9f, Plum, Gold)).At(0, 1.5, depth / 2 + 0.6);
        hall.Add(top).At(0, 5, 0).Roof();
        return hall;
    }

    /// <summary>Cover.</summary>
    public static Prop Dodgem(int seed)
    {
        var (car, paint) = (new Prop(), Hue(seed).In(Finish.Metal));
        car.Block(Rubber, (2.1, 0.3, 2.9), bevel: 0.14f);
        car.Extrude(paint, 1.8f,
            [(-1.25, 0.3), (1.3, 0.3), (1.1, 0.85), (0.4, 1.05), (0.3, 0.65), (-0.6, 0.65), (-0.8, 1.3), (-1.2, 1.2)], bevel: 0.12f);
        car.Box(Cream, (0.3, 0.2, 0.2)).At(0.5, 0.62, 1.15).MirrorX();
        car.Post(Steel, 0.035f, 3.6f, sides: 3).At(0, 1.2, -1.05);
        // This plain block is the cover, not the shaped body. It has its own size, so keep it in
        // step when the body changes.
        car.Block(paint, (2, 1.1, 2.6)).Hidden().Cover();
        return car;
    }

    /// <summary>Cover.</summary>
    public static Prop Teacup(int seed)
    {
        var cup = new Prop();
        cup.Cone(Cream, 1.4f, 0.16f, topRadius: 1.8f).On(0, 0, 0);
        cup.Lathe(Hue(seed), [(0.8, 0.1), (1.3, 0.6), (1.45, 1.35), (1.3, 1.35), (1, 0.7), (0, 0.7)], sides: 12).Smooth();
        cup.Torus(Cream, 1.4f, 0.18f, roundness: 3).At(0, 1.35, 0);
        cup.Torus(Cream, 0.38f, 0.16f, sides: 7, roundness: 3).Turn(pitch: 90).At(1.6, 0.85, 0);
        cup.Block(Steel, (2.2, 1.3, 2.2)).Hidden().Cover();
        return cup;
    }

    /// <summary>A roller coaster's track on trestles, smoothed through the given points.</summary>
    public static Prop Coaster(params Triple[] points)
    {
        // Each pass of corner cutting doubles the number of points, so 5 points become 20, joined
        // by 19 beams. The first and last stay put, but the track passes inside the corners
        // between them. At least one point is needed, because both ends are read.
        var path = Rounded(Rounded([.. points.Select(point => point.Value)]));
        var track = new Prop();
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            track.Beam(Cherry, 1.9f, from, to, height: 0.45f);
            var trestle = new Prop();
            trestle.Tube(Cream, 0.17f, [(1.6, 0, 0), (0.7, from.Y - 0.2, 0), (-1.15, from.Y / 2, 0)], sides: 3).MirrorX();
            // Yaw turns the trestle's z axis along the leg, so its feet straddle the track: a leg
            // toward +x gives 90. The height is already in the tube, so only the ground position
            // is used here.
            track.Add(trestle).Turn(yaw: Scalar.Atan2(to.X - from.X, to.Z - from.Z)).At(from.Flat);
        }

        return track;

        static Vector3[] Rounded(Vector3[] corners) =>
        [
            corners[0],
            .. corners.Zip(corners.Skip(1)).SelectMany(leg => new[] { 0.25f, 0.75f }.Select(t => Vector3.Lerp(leg.First, leg.Second, t))),
            corners[^1],
        ];
    }

    /// <summary>
    /// The arc's end at 450 degrees falls on its start at 90, so the last point is dropped. Odd
    /// points are drawn in to 0.45 of the radius: a star of 3.6 has its notches at 1.62.
    /// </summary>
    public static Pair[] Star(float radius) =>
        [.. Outline.Arc(radius, 90, 450, 10)[..^1].Select((point, i) => (Pair)((Vector2)point * (i % 2 == 0 ? 1 : 0.45f)))];

    /// <summary>
    /// Wraps large seeds round the bunting's colours. Seeds must be zero or more, since a negative
    /// remainder fails as an index.
    /// </summary>
    public static Paint Hue(int seed) => Bunting.Hues[seed % Bunting.Hues.Length];

    public static Prop Flag(Paint cloth)
    {
        var flag = new Prop();
        flag.Post(Gold, 0.05f, 2, sides: 3);
        flag.Flat(cloth.In(Finish.Leaf), [(0, 1.2), (1.7, 1.5), (0, 2)]);
        return flag;
    }

    /// <summary>
    /// The origin is the pivot, with the cabin hanging below it. The steel pin is 2.8 long to span
    /// the wheel's two rims, at z -1.4 and 1.4.
    /// </summary>
    static Prop Gondola(Paint paint)
    {
        var gondola = new Prop();
        gondola.Cone(paint, 1.3f, 0.7f, sides: 6).At(0, -0.4, 0);
        gondola.Cone(paint, 0.8f, 1, topRadius: 1.2f, sides: 6).At(0, -2.4, 0);
        gondola.Post(Cream, 0.05f, 1.2f, sides: 3).At(1, -1.9, 0).Around(3);
        gondola.Box(Steel, (0.14, 0.14, 2.8));
        return gondola;
    }

    static Prop Horse(Paint saddle)
    {
        var horse = new Prop();
        horse.Block(Cream, (0.5, 0.55, 1.4), bevel: 0.15f).At(0, 0.7, 0).Solid();
        horse.Extrude(Cream, 0.28f, [(0.3, 1.15), (0.7, 1), (0.85, 1.55), (1.15, 1.4), (1.25, 1.55), (0.75, 2)]);
        horse.Extrude(saddle, 0.1f, [(0.15, 1.2), (0.4, 1.2), (0.8, 2.05), (0.55, 2)]);
        horse.Box(saddle, (0.56, 0.36, 0.55)).At(0, 1.11, -0.1);
        horse.Tube(Cream, 0.09f, [(0.17, 0.8, 0.5), (0.17, 0.6, 0.95), (0.17, 0.2, 0.8)], sides: 3).MirrorX();
        horse.Tube(Cream, 0.1f, [(0.17, 0.8, -0.5), (0.17, 0.4, -0.65), (0.17, 0.1, -1)], sides: 3).MirrorX();
        horse.Tube(saddle, 0.12f, [(0, 1.15, -0.65), (0, 1.15, -1), (0, 0.65, -1.15)], sides: 3, endRadius: 0.03f);
        return horse;
    }
}
