/*
 * Draws one yard under changing light, saves the pictures, and throws a PlaythroughException where
 * a lamp lights what it should not or fails to light what it should. Show runs in a fixed order:
 * daylight at each quality, snapshots, then night, which stays for the rest. The checks compare a
 * picture taken before a lamp is added with one taken after, without stepping the game in between.
 * Each check leaves its objects in the world and may move the main camera, so later steps set the
 * camera again.
 */
using Halvorne.Pellit.Content.Kit;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>A yard with every kind of surface and light, by day at each quality and by night.</summary>
sealed class LightingTrial : Trial
{
    /// <summary>
    /// The main camera leaves this layer out and the overlay's camera draws nothing else, so the
    /// scope's screen appears once, on top.
    /// </summary>
    const int OverlayLayer = 8;

    // More than rounding: a pixel this much brighter in any channel has been lit.
    const float LitStep = 2.5f / 255;

    // Where a lamp is meant to shine, it is this much brighter at least.
    const float WellLitStep = 10f / 255;

    static readonly Paint Plaster = 0xD8CFC0;

    public override void Show(Playthrough play, string folder)
    {
        var stage = play.World.Graphics;
        foreach (var quality in Enum.GetValues<Quality>())
        {
            stage.Quality = quality;
            play.Step();
            play.SavePicture(Path.Combine(folder, $"{Name}-{quality}.png"));
        }

        SaveSnapshots(stage.MainCamera!.Viewpoint, folder);
        // The loop above ends on the last quality; the night pictures and checks are all made at
        // Medium, apart from the edge pictures.
        stage.Quality = Quality.Medium;
        FallNight(play.World);
        play.SavePicture(Path.Combine(folder, $"{Name}-Night.png"));
        ShutLampInHut(play, Path.Combine(folder, $"{Name}-Shut.png"));
        OpenShedAndShutItAgain(play, Path.Combine(folder, $"{Name}-Opened.png"));
        HoldLampBehindPanel(play, Path.Combine(folder, $"{Name}-Panel.png"), quality => Path.Combine(folder, $"{Name}-Edge-{quality}.png"));
        // The checks have left the camera by the panel, so it goes back to where Build put it.
        stage.MainCamera!.Object.At(new(0, 2.4f, -9));

        stage.MainCamera!.Object.Add<MotionBlur>();
        // Blur needs movement between drawn frames: six turns of 1.5 degrees make 9 in all.
        for (int frame = 0; frame < 6; frame++)
        {
            stage.MainCamera.Object.TurnAbout(Vector3.Up, 1.5f);
            play.Draw();
        }

        play.SavePicture(Path.Combine(folder, $"{Name}-Dazed.png"));
    }

    protected override IEnumerable<SceneObject> Build()
    {
        // The scope's camera draws into this texture and the overlay shows it, so both must be
        // given the same one.
        var view = new RenderTexture(1024, 1024);
        return
        [
            new SceneObject("Sky") { new Sky() },
            new SceneObject("Sun") { new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFEBCB) } }.At(default, new(32, 235, 0)),
            new SceneObject("Camera") { new Camera { CullingMask = LayerMask.AllBut(OverlayLayer) }, Overlay(view) }.At(new(0, 2.4f, -9)),
            new SceneObject("Scope") { new Camera { Target = view, FieldOfView = 25 } }.At(new(0, 2.4f, -8), new(5, 0, 0)),
            Modelled("Yard", Yard(), isStatic: true),
            Modelled("Mover", Mover(), isStatic: false).At(new(-1.5f, 0, -3)),
        ];
    }

    void SaveSnapshots(Viewpoint viewpoint, string folder)
    {
        // Each "with" makes a changed copy, so the last picture still uses the plain tile.
        var tile = new Snapshot(640, 360);
        Texture[] pictures =
        [
            (tile with { Viewpoint = viewpoint, ShowsSky = true }).Of(Build),
            (tile with { Viewpoint = Snapshot.MapView(Bounds.Around(default, new Vector3(40))) }).Of(Build),
            tile.Of(() => Modelled("Mover", Mover(), isStatic: false)),
        ];
        Pictures.SaveSheet(pictures, columns: 2, Path.Combine(folder, $"{Name}-Snapshots.png"));
    }

    static void FallNight(World world)
    {
        // The sun's own light is turned into the moon, so from here on the stage's Sun is the
        // moon, also for PictureEdge.
        var moon = world.Graphics.Sun!;
        (moon.Colour, moon.Intensity, moon.Object.EulerAngles) = (Colour.Hex(0xB8CCFF), 0.35f, new Vector3(22, 205, 0));
        world.Create("Night").Add(new Sky
        {
            IsNight = true,
            Zenith = Colour.Hex(0x0A1230),
            Horizon = Colour.Hex(0x2C3F66),
            CloudColour = Colour.Hex(0x4A5A80),
            SkyLight = Colour.Hex(0x4C5C8C),
            GroundLight = Colour.Hex(0x303850),
        });
        world.Add(new SceneObject("Lamp") { new Light { Colour = Colour.Hex(0xFFC070), Intensity = 2, Range = 12 } }.At(new(3, 4, 1)));
        world.Create("Spot").At(new(-5, 6, 0), new(70, 0, 0)).Add(new Light { Kind = LightKind.Spot, Intensity = 2, Range = 16 });
    }

    // A lamp inside a closed hut lights nothing that can be seen. The two pictures are of the same moment, so any brighter pixel
    // is its light come through a wall.
    static void ShutLampInHut(Playthrough play, string path)
    {
        // The hut must be there before the first picture, so that the lamp is the only difference.
        // Its walls are 2 units from the lamp, whose range of 14 would reach far beyond them.
        play.World.Add(Modelled("Hut", Hut(), isStatic: true).At(new(-3.5f, 0, 11)));
        var before = play.Picture();
        var lamp = new Light { Intensity = 2, Range = 14, IsStatic = true };
        play.World.Add(new SceneObject("Shut lamp") { lamp }.At(new(-3.5f, 2, 11)));
        var after = play.Picture();
        Pictures.Save(after, path);

        int brighter = 0;
        for (int y = 0; y < after.Height; y++)
        {
            // Only a rise counts, in the channel that rose most: 2/255 is let pass as rounding and
            // 3/255 is light. One such pixel is enough to fail the trial.
            for (int x = 0; x < after.Width; x++) brighter += IsLit(after.PixelAt(x, y).Rgb - before.PixelAt(x, y).Rgb) ? 1 : 0;
        }

        if (brighter > 0) throw new PlaythroughException($"A lamp shut in a hut lit {brighter} pixels outside it.");

        static bool IsLit(Vector3 rise) => MathF.Max(rise.X, MathF.Max(rise.Y, rise.Z)) > LitStep;
    }

    // A lamp in a shed lights the ground in front of it once the front wall is hidden, and no longer once it is shown again.
    static void OpenShedAndShutItAgain(Playthrough play, string path)
    {
        // Far enough along x to be out of range of the night's lamps: the nearest, at x = 3,
        // reaches 12 units.
        var shed = new Vector3(40, 0, 0);
        LookAt(play, shed);
        // The front wall is an object of its own, so that it can be hidden without the rest of the
        // shed.
        var door = Modelled("Shed door", Door(), isStatic: true).At(shed);
        play.World.Add(Modelled("Shed", Hut(hasFront: false), isStatic: true).At(shed));
        play.World.Add(door);
        Vector3[] outside = [shed + new Vector3(0, 0, -4), shed + new Vector3(1.2f, 0, -5)];
        // The measure for all three checks below, taken with the wall shown and no lamp yet.
        var dark = play.Picture();
        play.World.Add(StaticLamp("Shed lamp").At(shed + Vector3.Up * 1.5f));
        ExpectLight(play, play.Picture(), dark, outside, isLit: false, "through the shed's front wall");

        door.Require<MeshRenderer>().Enabled = false;
        var opened = play.Picture();
        Pictures.Save(opened, path);
        ExpectLight(play, opened, dark, outside, isLit: true, "through the shed's hidden front wall");

        // Lamp and walls are all marked static, so this checks that showing a wall again still
        // changes the lamp's shadow.
        door.Require<MeshRenderer>().Enabled = true;
        ExpectLight(play, play.Picture(), dark, outside, isLit: false, "through the shed's front wall once it was shown again");
    }

    // A wall of one face, turned towards the lamp and away from the eye, which therefore sees through it, shadows the ground
    // behind it, and only that.
    static void HoldLampBehindPanel(Playthrough play, string path, Func<Quality, string> edgePath)
    {
        var panel = new Vector3(55, 0, 0);
        LookAt(play, panel);
        Vector3[] corners = [new(-2, 0, 0), new(-2, 3, 0), new(2, 3, 0), new(2, 0, 0)];
        // The corners run the opposite way round from those in Overlay, whose face looks back, so
        // this one looks towards +z, as its normals do.
        var face = new Mesh(corners, [.. corners.Select(_ => Vector3.Forward)], [0, 2, 1, 0, 3, 2]);
        play.World.Add(new SceneObject("Panel") { new MeshRenderer(face, new Material()) { IsStatic = true } }.At(panel));
        var dark = play.Picture();
        play.World.Add(StaticLamp("Panel lamp").At(panel + new Vector3(0, 1.5f, 3)));
        var lit = play.Picture();
        Pictures.Save(lit, path);
        // The line from the lamp to the first point crosses the panel at x = 0, 0.6 up, and to the
        // second at x = -0.5, 0.75 up, so both lie in its shadow.
        ExpectLight(play, lit, dark, [panel + new Vector3(0, 0, -2), panel + new Vector3(-1, 0, -3)], isLit: false, "through a panel");
        // The line to the first point passes the panel's plane at x = 3.75, beyond its edge at 2.
        // The second point is right under the lamp.
        ExpectLight(play, lit, dark, [panel + new Vector3(5, 0, -1), panel + new Vector3(0, 0, 3)], isLit: true, "beside a panel");
        PictureEdge(play, panel + new Vector3(5.5f, 1, -4), new(16, -45, 0), edgePath);
    }

    // The edge of a lamp's shadow, close up and some way from the lamp, at each quality. The lowest lights the ground with only two
    // lamps, so the others are switched off meanwhile, and so are the moon's shadows, which would hide the lamp's.
    static void PictureEdge(Playthrough play, Vector3 eye, Vector3 angles, Func<Quality, string> path)
    {
        var stage = play.World.Graphics;
        stage.Sun!.CastsShadows = false;
        List<Light> others = [];
        foreach (var light in stage.Lights)
        {
            // The panel's lamp is known by its name, which must match the one given in
            // HoldLampBehindPanel. Lights are gathered first and switched off afterwards, so the
            // stage's list is not changed while it is read.
            if (light.Kind != LightKind.Sun && light.Object.Name != "Panel lamp") others.Add(light);
        }

        foreach (var light in others) light.Enabled = false;
        stage.MainCamera!.Object.At(eye, angles);
        foreach (var quality in Enum.GetValues<Quality>())
        {
            stage.Quality = quality;
            play.Step();
            play.SavePicture(path(quality));
        }

        stage.Quality = Quality.Medium;
        foreach (var light in others) light.Enabled = true;
        stage.Sun.CastsShadows = true;
    }

    static SceneObject StaticLamp(string name) => new(name) { new Light { Intensity = 2, Range = 10, IsStatic = true } };

    /// <summary>
    /// From 4 up and 10 back, a pitch of 25 degrees meets the ground about 1.4 before the place,
    /// which puts the ground in front of it near the middle of the picture.
    /// </summary>
    static void LookAt(Playthrough play, Vector3 place) =>
        play.World.Graphics.MainCamera!.Object.At(place + new Vector3(0, 4, -10), new(25, 0, 0));

    // Compares a few pixels around each point on the ground in two pictures of the same moment.
    static void ExpectLight(Playthrough play, Texture after, Texture before, Vector3[] points, bool isLit, string way)
    {
        const int Around = 2;
        var camera = play.World.Graphics.MainCamera!;
        foreach (var point in points)
        {
            // Uses the camera as it stands now, so it must not have moved since the two pictures
            // were taken. Each point must also fall at least two pixels inside the picture, as the
            // loops don't clip.
            var pixel = camera.WorldToScreen(point);
            var rise = Vector3.Zero;
            for (int y = (int)pixel.Y - Around; y <= (int)pixel.Y + Around; y++)
            {
                for (int x = (int)pixel.X - Around; x <= (int)pixel.X + Around; x++)
                    rise += after.PixelAt(x, y).Rgb - before.PixelAt(x, y).Rgb;
            }

            // The mean over a square of 5 by 5, or 25 pixels, so that a single odd pixel decides
            // nothing.
            rise /= (2 * Around + 1) * (2 * Around + 1);
            // The bar depends on what is expected, so a doubtful rise fails either way: 5/255 is
            // too little for a lit point and too much for a dark one.
            bool wasLit = MathF.Max(rise.X, MathF.Max(rise.Y, rise.Z)) > (isLit ? WellLitStep : LitStep);
            if (wasLit != isLit) throw new PlaythroughException($"A lamp {(isLit ? "did not light" : "lit")} the ground at {point} {way}.");
        }
    }

    static SceneObject Overlay(RenderTexture view)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        Vector3[] normals = [.. corners.Select(_ => Vector3.Back)];
        var panel = new Mesh([.. corners.Select(corner => new Vector3(corner, 0))], normals, [0, 1, 2, 0, 2, 3]) { Uvs = corners };
        var screen = new SceneObject("Screen") { Layer = OverlayLayer, Position = new(1.9f, -1.6f, 3) };
        screen.Add(new MeshRenderer(panel, new Material { Texture = view, IsLit = false }));
        // Drawn after the main camera because of its greater depth, and clearing only the depth
        // buffer, so the yard stays visible around the screen and never covers it.
        return new SceneObject("Overlay")
        {
            new Camera { Depth = 1, Backdrop = Backdrop.DepthOnly, CullingMask = LayerMask.Of(OverlayLayer) },
            screen,
        };
    }

    static MeshBuilder Yard()
    {
        var yard = new MeshBuilder();
        yard.Box(new Paint(0xB5AEA2, Finish.Paving), (900, 1, 900)).At(0, -0.5, 0);
        yard.Box(new Paint(0xB5573C, Finish.Brick), (8, 6, 8)).On(-11, 0, 10);
        yard.Box(new Paint(0x2F7FA8, Finish.Ribbed), (3, 3, 8), 0.05f).On(10, 0, 6).Repeat(12, (1, 0, 14));
        yard.Box(new Paint(0xC9974F, Finish.Planks), (1.4, 1.4, 1.4), 0.05f).Turn(yaw: 25).On(-4, 0, 2).Repeat(3, (2.2, 0, 2));
        yard.Sphere(new Paint(0xC8372D, Finish.Gloss), 0.8f, 20).Smooth().On(1.5, 0, -1);
        yard.Cylinder(Paint.Metal(0x39424C), 0.08f, 4.4f).On(3.6, 0, 1);
        yard.Box(Paint.Glow(0xFFC978), (0.9, 0.2, 0.4)).At(3.2, 4.4, 1);
        yard.Text(Paint.Glow(0x4FE3FF), "OPEN", 0.9f).Turn(yaw: 180).At(-10.5, 4, 5.9);
        yard.Box(Paint.Sheer(0x9FD8E8, 0.4f), (2, 2, 0.05)).On(5, 0, -2);
        return yard;
    }

    /// <summary>
    /// Shared by Hut and Door, so that the door fills the open front exactly.
    /// </summary>
    const float HutSide = 4, HutHeight = 3, HutWall = 0.25f;

    static MeshBuilder Hut(bool hasFront = true)
    {
        var hut = new MeshBuilder();
        // The centre lies at (4 - 0.25) / 2 = 1.875, which brings the outer face to 2, half the
        // side. The mirrored copy is the front wall.
        var back = hut.Box(Plaster, (HutSide, HutHeight, HutWall)).On(0, 0, (HutSide - HutWall) / 2);
        if (hasFront) back.MirrorZ();
        // Shortened by two wall thicknesses to 3.5, the side walls fit between back and front
        // without overlapping them.
        hut.Box(Plaster, (HutWall, HutHeight, HutSide - 2 * HutWall)).On((HutSide - HutWall) / 2, 0, 0).MirrorX();
        hut.Box(0x6B4A3A, (HutSide + 0.4, HutWall, HutSide + 0.4)).On(0, HutHeight, 0);
        return hut;
    }

    static MeshBuilder Door()
    {
        var door = new MeshBuilder();
        // The same place that MirrorZ gives the front wall in Hut, so the closed shed has the
        // shape of the hut.
        door.Box(Plaster, (HutSide, HutHeight, HutWall)).On(0, 0, -(HutSide - HutWall) / 2);
        return door;
    }

    static MeshBuilder Mover()
    {
        var mover = new MeshBuilder();
        // Mirrored into a pair of legs 1 high; the body stands on them at 1 and ends at 1.8, just
        // below the head.
        mover.Cylinder(0x4F7A45, 0.14f, 1).On(0.2, 0, 0).MirrorX();
        mover.Box(0x4F7A45, (0.7, 0.8, 0.4), 0.1f).On(0, 1, 0);
        mover.Sphere(0xE0B08C, 0.2f).On(0, 1.82, 0);
        return mover;
    }

    static SceneObject Modelled(string name, MeshBuilder builder, bool isStatic)
    {
        var (mesh, materials) = builder.ToModel(name);
        return new SceneObject(name) { new MeshRenderer(mesh, materials) { IsStatic = isStatic } };
    }
}
