/*
 * Plays the kit's effects in four short films and saves each as a sheet of six pictures. Show
 * hands Film a callback that gets the frame number and sets off effects before that frame is
 * stepped; Film places the camera, steps the game and collects the pictures. All films share one
 * world, so each ends with a wait, and the wounded figure is removed before the explosion.
 */
using Halvorne.Pellit.Content.Figures;
using Halvorne.Pellit.Content.Kit;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>Each effect of the kit in front of a wall, as a strip of frames.</summary>
sealed class EffectsTrial : Trial
{
    /// <summary>
    /// The front face of the wall. Marks and sparks are put 0.02 before it, so that they don't lie
    /// in the same plane as the wall.
    /// </summary>
    const float WallZ = 3;
    static readonly Quaternion Across = Quaternion.Facing(Vector3.Right), OutOfWall = Quaternion.Facing(Vector3.Back);

    public override void Show(Playthrough play, string folder)
    {
        Film(play, folder, "Shots", distance: 0.3f, framesApart: 3, frame =>
        {
            if (frame == 0) Shoot(play.World);
        });
        var figure = new Figure("Target", Outfits.Ranger);
        Film(play, folder, "Blood", distance: 0.3f, framesApart: 15, frame => Wound(play.World, figure, frame));
        figure.Root.Destroy();
        Film(play, folder, "Explosion", distance: 13, framesApart: 12, frame =>
        {
            if (frame == 0) play.World.Add(Effects.Explosion().At(new(0, 0.5f, -1)));
        });
        Film(play, folder, "Fire", distance: 6, framesApart: 12, frame =>
        {
            // Copied on each frame, these make a steady stream, whereas the blaze and the plume
            // are added once. The smoke's source moves half a unit a frame, from x = -8, and so
            // draws a trail.
            Effects.FlameJet().Copy(new(-5, 1.2f, 0), Across);
            Effects.RocketSmoke().Copy(new(frame * 0.5f - 8, 4.5f, 0), Across);
            if (frame == 0) play.World.Add(Effects.Blaze().At(new(5, 0.3f, 0)));
            if (frame == 0) play.World.Add(Effects.Plume(Colour.White).At(new(-7, 2, 6)));
        });
    }

    protected override IEnumerable<SceneObject> Build()
    {
        var yard = new MeshBuilder();
        yard.Box(new Paint(0xB5AEA2, Finish.Paving), (900, 1, 900)).At(0, -0.5, 0);
        yard.Box(new Paint(0xC9BFAE, Finish.Concrete), (12, 3, 1)).On(0, 0, WallZ + 0.5);
        var (mesh, materials) = yard.ToModel("Yard");
        return
        [
            new SceneObject("Sun") { new Light { Kind = LightKind.Sun, Colour = Colour.Hex(0xFFEBCB) } }.At(default, new(40, 50, 0)),
            new SceneObject("Camera") { new Camera() },
            new SceneObject("Yard") { new MeshRenderer(mesh, materials) { IsStatic = true } },
        ];
    }

    static void Shoot(World world)
    {
        Effects.MuzzleFlash().Copy(new(-1.4f, 1.4f, 1.6f), Across);
        Effects.Sparks().Copy(new(0, 1.8f, WallZ - 0.02f), OutOfWall);
        Effects.Dust(Colour.Hex(0xB8AC98)).Copy(new(1.5f, 1.8f, WallZ - 0.02f), OutOfWall);
        Effects.BloodSpray().Copy(new(1.2f, 0.9f, 2), OutOfWall).Require<ParticleEmitter>().Play();
        for (int hole = 0; hole < 3; hole++) Effects.BulletHole().Copy(new(hole * 0.3f - 1, 0.8f, WallZ - 0.02f), Quaternion.Identity);

        // Fifty points from x = -2.5 to 2.4. The sine runs from 0 to about 3.06, nearly half a
        // wave, so the arc rises from 2 to about 2.8 and comes down again.
        Vector3[] arc = [.. Enumerable.Range(0, 50).Select(i => new Vector3(i * 0.1f - 2.5f, 2 + MathF.Sin(i / 16f) * 0.8f, 2))];
        world.Create("Arc").Add(new LineRenderer { Points = arc, Width = 0.07f, Material = EffectMaterials.Dashes }).Object.Destroy(1);
    }

    static void Wound(World world, Figure figure, int frame)
    {
        var chest = figure[HumanBone.Spine];
        if (frame == 0) world.Add(figure.Root.At(new(0, 0.3f, 1.4f), new(0, 180, 0)));
        if (frame == 1) Effects.BloodStain().Copy(chest.Position + new Vector3(0.05f, 0.2f, -0.35f), Quaternion.Identity, chest);

        // With the animator running, the small turn below would be overwritten by its pose. As it
        // is, the turns add up from frame to frame and carry the stain along with the chest.
        figure.Animator.Enabled = false;
        chest.Turn(0, 0.4f, 0.4f);
        if (frame != 10) return;

        // A trail is drawn where its object has moved, so the tracer enters at one end and is then
        // put at the other. Frame 10 comes shortly before the second picture, at frame 16.
        var tracer = world.Add(new SceneObject("Tracer") { Position = new(-2, 1, 2) });
        tracer.Add(new TrailRenderer { Material = EffectMaterials.Tracer, Width = 0.03f, StartColour = Colour.Red, Duration = 0.5f });
        tracer.Position = new Vector3(2, 2, 2);
    }

    static void Film(Playthrough play, string folder, string name, float distance, int framesApart, Action<int> direct)
    {
        play.World.Graphics.MainCamera!.Object.Position = new Vector3(0, 1.6f, -distance);
        List<Texture> pictures = [];
        for (int frame = 0; pictures.Count < 6; frame++)
        {
            direct(frame);
            play.Step();
            // With framesApart 3 the pictures fall on frames 1, 4, 7, 10, 13 and 16. The spacing
            // must be more than 1, since no remainder of 1 would ever come up and the loop would
            // not end.
            if (frame % framesApart == 1) pictures.Add(play.Picture());
        }

        Pictures.SaveSheet(pictures, columns: 3, Path.Combine(folder, $"Effects-{name}.png"));
        play.Wait(4);
    }
}
