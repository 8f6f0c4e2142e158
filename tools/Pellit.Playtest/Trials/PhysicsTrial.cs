/*
 * Plays four physics and navigation scenes in the port's layout and saves a sheet of pictures for
 * three of them and a single picture for the last. The four methods run one after another in the
 * same world, around the point Square, and share the one camera that Look moves. The first three
 * destroy what they added, so that the next starts on clear ground. ShowMesh leaves its overlay in
 * place and therefore has to come last.
 */
using Halvorne.Pellit.Content.Figures;
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>In the port: a blast in a stack of crates, falling ragdolls, a crowd on its way upstairs, and the navigation mesh.</summary>
sealed class PhysicsTrial : Trial
{
    static readonly Vector3 Square = new(0, 0, 4);

    public override void Show(Playthrough play, string folder)
    {
        ShowBlast(play, Path.Combine(folder, $"{Name}-blast.png"));
        ShowRagdolls(play, Path.Combine(folder, $"{Name}-ragdolls.png"));
        ShowCrowd(play, Path.Combine(folder, $"{Name}-crowd.png"));
        ShowMesh(play, Path.Combine(folder, $"{Name}-mesh.png"));
    }

    protected override IEnumerable<SceneObject> Build() => [.. Port.Layout.Objects(), Port.Layout.Markers.Showcase.ToCamera("Camera")];

    static void ShowBlast(Playthrough play, string path)
    {
        var timber = new MeshBuilder();
        timber.Box(new Paint(0xC08A4A, Finish.Planks), (1, 1, 1), bevel: 0.04f);
        var (mesh, materials) = timber.ToModel("Crate");
        var crates = Yard.CrateStack(Square).Select(crate => play.World.Add(crate.With(new MeshRenderer(mesh, materials)))).ToList();
        Look(play, from: Square + new Vector3(5, 4, 9), at: Square + Vector3.Up * 1.5f);
        // Gives the stack two seconds to come to rest, so that the movement in the strip is the
        // blast's doing.
        play.Wait(2f);

        var centre = Square + new Vector3(0.3f, 0.2f, 0.9f);
        // Colliders without a body, such as fixed scenery, are passed over by the null check.
        foreach (var collider in play.World.Physics.OverlapSphere(centre, 2f)) collider.Body?.PushByBlast(5000f, centre, 2f);
        play.SaveStrip(path, count: 9, secondsApart: 0.3f, columns: 3);
        crates.ForEach(crate => crate.Destroy());
        play.Step();
    }

    static void ShowRagdolls(Playthrough play, string path)
    {
        // Five soldiers from x = -2.8 to 2.8, the odd ones a metre nearer the camera, each turned
        // 80 degrees further than the one before.
        var figures = Enumerable.Range(0, 5)
            .Select(i => play.World.Add(Soldier().At(Square + new Vector3(i * 1.4f - 2.8f, 0, i % 2), new Vector3(0, i * 80, 0))))
            .ToList();
        Look(play, from: Square + new Vector3(0, 2.4f, 4.6f), at: Square + Vector3.Up * 0.4f);
        figures.ForEach(Dummy.Release);
        // Figure i is pushed on its own i-th body with a force of 400 times i, so the first just
        // drops and the fifth gets 1600. The index needs at least i + 1 bodies in the figure, or
        // it throws.
        foreach (var (i, figure) in figures.Index())
            figure.GetAllInChildren<RigidBody>()[i].Push(Vector3.Back * 400f * i);

        play.SaveStrip(path, count: 9, secondsApart: 0.25f, columns: 3);
        figures.ForEach(figure => figure.Destroy());
    }

    static void ShowCrowd(Playthrough play, string path)
    {
        var agents = Enumerable.Range(0, 30).Select(i =>
        {
            // Lays 30 agents out in six columns and five rows: agent 29 gets (2.5, 0, 2). They
            // start at 1.5 times this spacing and keep the plain offset at the goal, so no two are
            // sent to the same point.
            var offset = new Vector3(i % 6 - 2.5f, 0, i / 6 - 2f);
            var agent = play.World.Add(Soldier().At(Square + offset * 1.5f)).Add<NavigationAgent>();
            agent.Destination = Port.Upstairs + offset;
            return agent;
        }).ToList();

        List<Texture> pictures = [];
        while (pictures.Count < 9)
        {
            // The first picture waits for the crowd to get under way; the ninth is taken after 5 +
            // 8 × 2.5 = 25 seconds.
            play.Wait(pictures.Count == 0 ? 5f : 2.5f);
            var middle = agents.Aggregate(Vector3.Zero, (sum, agent) => sum + agent.Object.Position) / agents.Count;
            // The camera follows the crowd's mean position from outside until that passes z = -29,
            // then watches from a fixed office corner. The corner rises by one storey once the
            // mean height is over half that of the upper floor.
            bool isIndoors = middle.Z < -29f;
            var officeCorner = new Vector3(-15.5f, 2.6f + (middle.Y > Port.Upstairs.Y / 2 ? Port.Upstairs.Y : 0f), -28.5f);
            Look(play, from: isIndoors ? officeCorner : middle + new Vector3(5, 9, 9), at: middle);
            pictures.Add(play.Picture());
        }
        Pictures.SaveSheet(pictures, columns: 3, path);
        agents.ForEach(agent => agent.Object.Destroy());
    }

    /// <summary>Green can be reached from the square, and red cannot.</summary>
    static void ShowMesh(Playthrough play, string path)
    {
        var (navigation, overlay) = (play.World.Navigation, new MeshBuilder());
        foreach (var (bounds, _) in navigation.Mesh!.Outline)
        {
            // The centre is moved to the nearest point of the mesh before the test, and a point
            // must exist there, or Value throws.
            var paint = navigation.CanReach(Square, navigation.NearestPoint(bounds.Centre)!.Value, within: 0.1f) ? 0x30E070u : 0xE04040u;
            var (size, centre) = (bounds.Size, bounds.Centre);
            // Each box is 0.06 narrower than its area, which leaves a seam between neighbours, and
            // is lifted above the floor so that it stays visible.
            overlay.Box(paint, (size.X - 0.06, 0.05, size.Z - 0.06)).At(centre.X, bounds.Max.Y + 0.05, centre.Z);
        }

        var (mesh, materials) = overlay.ToModel("Navigation mesh");
        play.World.Add(new SceneObject(mesh.Name) { new MeshRenderer(mesh, materials) { Shadows = ShadowCasting.Off } });
        Look(play, from: new Vector3(0, 84, -20), at: new Vector3(0, 0, -4));
        play.Step();
        play.SavePicture(path);
    }

    static SceneObject Soldier() => new Figure("Soldier", Outfits.Ranger).Striking(Poses.Ready).Root;

    static void Look(Playthrough play, Vector3 from, Vector3 at)
    {
        // Moves the scene's own camera. The position is set first, as the direction to face
        // depends on it.
        var camera = play.Find<Camera>().Object;
        camera.Position = from;
        camera.Face(at);
    }
}
