/*
 * Builds small animated props as SceneObject trees. The public methods take a model, usually from
 * a static field, and attach the component that animates it, often on a child so that the rest
 * stays still. Where a component needs another object, such as the dust's target or the ring's
 * lamps, the same instance is both handed to it and added to the tree. Screen and SweepSheet
 * supply the flat pictures: one makes the rectangle, the other paints the frames that Hologram
 * plays.
 */
using Halvorne.Pellit.Props;
using mirrowen.tarvessa;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>Small moving things that bring a place to life.</summary>
public static class Fittings
{
    /// <summary>
    /// SheetSide sets both the painted grid and the grid Hologram plays, so the two stay in step: 4
    /// x 4 gives 16 frames, a sweep of 1.33 seconds at 12 frames a second. RingLamps likewise keeps
    /// lamps and housings equal in number.
    /// </summary>
    const int SheetSide = 4, RingLamps = 12;

    static readonly Model Mast = Modelled("Work light", mast =>
    {
        mast.Cone(Trim, 0.4f, 0.35f, topRadius: 0.12f, sides: 6).At(0, 0.17, 0);
        mast.Cylinder(Steel, 0.06f, 2.6f).At(0, 1.3, 0);
        mast.Cylinder(Ember, 0.2f, 0.4f).At(0, 2.75, 0);
        mast.Cone(Trim, 0.36f, 0.2f, topRadius: 0.1f).At(0, 3.05, 0);
    });

    static readonly Model RadarFoot = Modelled("Radar", foot => foot.Cone(Trim, 0.6f, 2.4f, topRadius: 0.2f, sides: 6).At(0, 1.2, 0));

    static readonly Model RadarHead = Modelled("Scanner", head =>
    {
        head.Box(Hull, (3, 0.8, 0.2), bevel: 0.08f).Turn(pitch: -15).At(0, 0.4, 0);
        head.Box(Orange, (0.5, 0.84, 0.26)).Turn(pitch: -15).At(1.1, 0.4, 0).MirrorX();
    });

    static readonly Model Collector = Modelled("Collector", collector =>
    {
        collector.Tube(Trim, 0.09f, [(1.3, 0, 0), (1, 2, 0), (0.35, 3.1, 0)]).Around(3);
        collector.Torus(Hull, 0.55f, 0.12f).At(0, 3.1, 0);
        collector.Sphere(Beacon, 0.35f).At(0, 3.1, 0);
    });

    /// <summary>
    /// Yellow fills 18% of a repeat. The band starts at Y = 0 in the middle but at 0.65 on the
    /// edges, where 0.35 is added, and that bends it into a chevron. Wrapping at 1 lets the pattern
    /// join itself from tile to tile.
    /// </summary>
    static readonly Material Belt = new()
    {
        Name = "Belt",
        Texture = Texture.Painted("Chevrons", 64, 64, at =>
            Scalar.Wrap(at.Y + MathF.Abs(at.X - 0.5f) * 0.7f, 1) < 0.18f ? Yellow.Colour : Colour.Hex(0x34373D)),
    };

    static readonly Material Sweep = new()
    {
        Name = "Sweep", Blending = Blending.Additive, IsLit = false, IsDoubleSided = true,
        Texture = Texture.Painted("Sweep", 256, 256, SweepSheet),
    };

    static readonly ParticleStyle Blink = new()
    {
        Duration = 1.2f, Burst = 1, Variety = 0, Size = (1.3f, 0.9f), Colours = ColourRamp.Fading(Ember.Colour),
    };

    /// <summary>
    /// With the lifetime of 6 that DustCollector gives, a rate of 22 keeps about 132 motes in the
    /// air.
    /// </summary>
    static readonly ParticleStyle Motes = new()
    {
        Rate = 22, Spread = 180, Box = new(5, 0.2f, 5), Size = (0.28f, 0.1f), StartsFull = true,
        Colours = ColourRamp.Fading(Plasma, fadeIn: 0.2f),
    };

    public static SceneObject FlickeringLight() =>
        WorkLight(new LightFlicker { MinLightIntensity = 0.3f, MaxLightIntensity = 2.2f, AccelerateTime = 0.09f });

    public static SceneObject SensorLight() => WorkLight(new LightOptimize { availableDistance = 11 });

    public static SceneObject Radar() => Part(RadarFoot).With(Solid((0.8, 2.4, 0.8), (0, 1.2, 0)))
        .With(Part(RadarHead).At(new(0, 2.4f, 0)).With(new Turn_Move { TurnY = 70 }));

    /// <summary>A ring of lamps round which a flash runs.</summary>
    public static SceneObject LandingLights(float radius)
    {
        // Twelve lamps stand 30 degrees apart, starting at +z like the housings below, so that
        // each glow sits on its own housing. The array runs in order round the ring.
        SceneObject[] lamps =
        [
            .. Enumerable.Range(0, RingLamps).Select(lamp => new SceneObject("Lamp")
                .At(Quaternion.FromAngles(0, 360f / RingLamps * lamp, 0) * new Vector3(0, 0.45f, radius))
                .With(Glowing(Blink, speed: 0, lifetime: 0.35f))),
        ];
        var housings = Modelled("Landing lights", ring =>
        {
            ring.Cone(Trim, 0.22f, 0.3f, topRadius: 0.12f, sides: 6).At(0, 0.15, radius).Around(RingLamps);
            ring.Sphere(Ember, 0.1f, sides: 6).At(0, 0.36, radius).Around(RingLamps);
        });
        return Part(housings).With(new LedFlash { Flash = lamps }).With(lamps);
    }

    public static SceneObject Conveyor(float length) => Part(Modelled("Conveyor", frame =>
        {
            frame.Box(Trim, (1.5, 0.3, length), bevel: 0.1f).At(0, 0.75, 0);
            frame.Box(Yellow, (0.1, 0.2, length)).At(0.75, 0.93, 0).MirrorX();
            // Legs stand 2 apart and their number is cut to a whole one: a length of 9 gives 4,
            // and below 2 there are none.
            frame.Box(Iron, (1.2, 0.6, 0.15)).At(0, 0.3, 0).Spread((int)(length / 2), (0, 0, 2));
        }))
        .With(Solid((1.6, 1, length), (0, 0.5, 0)))
        .With(Screen(Belt, 1.4f, length, repeats: length / 1.2f).At(new(0, 0.91f, 0), new(90, 0, 0)).With(new ScrollTexture()));

    /// <summary>A radar picture that hangs in the air and turns to whoever looks at it.</summary>
    public static SceneObject Hologram() => Screen(Sweep, 1.6f, 1.6f)
        .With(new AnimateSpriteSheet { Columns = SheetSide, Rows = SheetSide, FramesPerSecond = 12, RunOnce = false })
        .With(new ObjectFacingCamera());

    /// <summary>Draws glowing dust up from the ground.</summary>
    public static SceneObject DustCollector()
    {
        var core = new SceneObject("Core").At(new(0, 3.1f, 0));
        var dust = Glowing(Motes, speed: 0.1f, lifetime: 6);
        return Part(Collector).With(core, new SceneObject("Dust").With(dust, new ParticleAttraction { Target = core }));
    }

    static ParticleEmitter Glowing(ParticleStyle style, float speed, float lifetime) =>
        new() { Material = EffectMaterials.Glow, Style = style, StartSpeed = speed, StartLifetime = lifetime, Loops = true };

    static SceneObject WorkLight(Component switcher) => Part(Mast).With(
        new SceneObject("Bulb").At(new(0, 2.5f, 0)).With(new Light { Colour = Ember.Colour, Range = 9, Intensity = 1.8f }, switcher));

    /// <summary>A rectangle that faces -z and shows its whole texture, so many times from foot to top.</summary>
    static SceneObject Screen(Material material, float width, float height, float repeats = 1)
    {
        // The corners run clockwise as seen from -z. The triangles below rely on that order, and
        // reversing it would turn the faces against their normals.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var mesh = new Mesh(
            [.. corners.Select(corner => ((corner - new Vector2(0.5f)) * new Vector2(width, height)).AtDepth(0))],
            [.. corners.Select(_ => Vector3.Back)],
            [0, 1, 2, 0, 2, 3])
        {
            Uvs = [.. corners.Select(corner => corner * new Vector2(1, repeats))],
        };
        return new SceneObject(material.Name) { new MeshRenderer(mesh, material) { Shadows = ShadowCasting.Off } };
    }

    static Colour SweepSheet(Vector2 at)
    {
        // Splits the sheet into a cell and a point from -1 to 1 within it: (0.6, 0.9) falls in
        // cell (2, 3) at (-0.2, 0.2).
        var cell = Vector2.Truncate(at * SheetSide);
        var point = (at * SheetSide - cell) * 2 - Vector2.One;
        // Frames count from the row with the highest Y, left to right, so cell (2, 3) is frame 2
        // and its beam has made 2/16 of a turn.
        float turn = ((SheetSide - 1 - cell.Y) * SheetSide + cell.X) / (SheetSide * SheetSide), radius = point.Length();
        // X before Y measures the angle clockwise from the top. The glow is 1 on the beam and
        // fades behind it: a quarter turn back leaves 0.75, which the fourth power below cuts to
        // about 0.32.
        float afterglow = 1 - Scalar.Wrap(turn - Scalar.Atan2(point.X, point.Y) / 360, 1);
        // Rings lie at radius 0.27 to 0.31, 0.58 to 0.62 and 0.89 to 0.93, the last ending where
        // the picture is cut off.
        float ring = Scalar.Wrap(radius, 0.31f) > 0.27f ? 0.7f : 0;
        return Plasma with { A = radius > 0.93f ? 0 : Scalar.Clamp01(0.12f + ring + MathF.Pow(afterglow, 4)) };
    }
}
