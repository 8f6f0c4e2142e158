namespace Halvorne.Pellit.Playtest.Fixtures;

/// <summary>Levels of bare colliders for trying out physics and navigation. The engine's tests compile this file too.</summary>
static class Yard
{
    public const float HalfWidth = 20f, DeckHeight = 3f;

    /// <summary>The middle of the upper floor, north of the gate.</summary>
    public static Vector3 Deck => new(10, DeckHeight, 14);

    /// <summary>A walled square, halved by a wall with one gate at the origin, and full of what catches a walker.</summary>
    public static SceneObject Course() => Enclosure(HalfWidth).With(
    [
        Box((-10.6f, 2, 0), (18.8f, 4, 0.1f)), Box((10.6f, 2, 0), (18.8f, 4, 0.1f)),

        Box((10, DeckHeight - 0.1f, 14), (12, 0.2f, 8)), .. Stairs(foot: (6, 0, 4), steps: 15, rise: 0.2f, run: 0.4f),
        Ramp(foot: new Vector3(-4, 0, 16), top: new Vector3(4, DeckHeight, 16)),
        Ramp(foot: new Vector3(-14, 0, 6), top: new Vector3(-16, 3.4f, 6)),
        Box((-14, 1, 13), (7, 2, 0.2f), yaw: 12), Box((-14, 1, 14.4f), (7, 2, 0.2f), yaw: -12),
        Box((15, 1.2f, 5), (3, 0.1f, 3)), Box((-6, 0.5f, 8), (1, 1, 1), yaw: 30), Box((-7, 0.15f, 4), (3, 0.3f, 2), yaw: 50),
        new SceneObject("Post") { new CapsuleCollider { Radius = 0.4f, Height = 4f } }.At(new Vector3(1, 1, 9)),

        Mound(radius: 5f, height: 1.5f).At(new Vector3(-12, 0, -8)), Box((9, 1.25f, -7), (6, 2.5f, 2.4f), yaw: 35),
    ]);

    /// <summary>A square of 120 with some 2,500 boxes: sheds with doors and upper floors, and turned stacks between them.</summary>
    public static SceneObject Sprawl()
    {
        var level = Enclosure(60f);
        var random = new RandomSource(1);
        for (int plot = 0; plot < 36; plot++)
        {
            var parts = plot % 2 == plot / 6 % 2 ? Shed() : Enumerable.Range(0, 5).SelectMany(_ => Stack(random));
            var centre = new Vector3(plot % 6 * 20 - 50, 0, plot / 6 * 20 - 50);
            level.Add(new SceneObject("Plot").With([.. parts]).At(centre, new Vector3(0, random.Between(0f, 360f), 0)));
        }
        return level;
    }

    public static SceneObject Floor(float halfWidth = HalfWidth) => Box((0, -0.5f, 0), (2 * halfWidth, 1, 2 * halfWidth));

    public static SceneObject Box((float X, float Y, float Z) at, (float X, float Y, float Z) size, float yaw = 0f) =>
        new SceneObject("Box") { new BoxCollider { Size = new Vector3(size.X, size.Y, size.Z) } }
            .At(new Vector3(at.X, at.Y, at.Z), new Vector3(0, yaw, 0));

    public static SceneObject Crate(Vector3 at, float mass = 10f) =>
        new SceneObject("Crate") { new BoxCollider { Size = Vector3.One }, new RigidBody { Mass = mass } }.At(at);

    /// <summary>A pyramid of ten crates across x.</summary>
    public static IEnumerable<SceneObject> CrateStack(Vector3 foot) =>
        from row in Enumerable.Range(0, 4)
        from place in Enumerable.Range(0, 4 - row)
        select Crate(foot + new Vector3((place + row * 0.5f - 1.5f) * 1.05f, row + 0.5f, 0));

    /// <summary>A flight that climbs toward +z.</summary>
    public static IEnumerable<SceneObject> Stairs((float X, float Y, float Z) foot, int steps, float rise, float run) =>
        from step in Enumerable.Range(1, steps)
        select Box((foot.X, foot.Y + step * rise / 2, foot.Z + (step - 0.5f) * run), (3, step * rise, run));

    public static SceneObject Ramp(Vector3 foot, Vector3 top) => new SceneObject("Ramp")
    {
        new BoxCollider { Size = new Vector3(3, 0.2f, foot.DistanceTo(top)), Centre = new Vector3(0, -0.1f, 0) },
    }.At((foot + top) / 2, Quaternion.Facing(top - foot).EulerAngles);

    public static SceneObject Mound(float radius, float height)
    {
        const int Cells = 10, Row = Cells + 1;

        Vector3[] points =
        [
            .. from i in Enumerable.Range(0, Row * Row)
               let at = new Vector2(i % Row, i / Row) * 2 / Cells - Vector2.One
               select (at * radius).AtHeight(height * (0.5f + 0.5f * Scalar.Cos(180 * MathF.Min(at.Length(), 1)))),
        ];
        int[] indices =
        [
            .. from cell in Enumerable.Range(0, Cells * Cells)
               from corner in (int[])[0, Row, 1, 1, Row, Row + 1]
               select cell / Cells * Row + cell % Cells + corner,
        ];
        Vector3[] normals = [.. points.Select(point => (point.Flat * point.Y * 0.2f + Vector3.Up).Unit)];
        return new SceneObject("Mound") { new MeshCollider { Mesh = new Mesh(points, normals, indices) } };
    }

    static SceneObject Enclosure(float half) => new SceneObject("Yard") { new NavigationGround(), Floor(half) }.With(
    [
        .. from side in (float[])[-half, half]
           from wall in (SceneObject[])[Box((side, 4, 0), (0.1f, 8, 2 * half)), Box((0, 4, side), (2 * half, 8, 0.1f))]
           select wall,
    ]);

    static IEnumerable<SceneObject> Shed() =>
    [
        .. from along in Enumerable.Range(-5, 11)
           from side in (float[])[-5.5f, 5.5f]
           where Math.Abs(along) > 1
           from wall in (SceneObject[])[Box((along, 1.5f, side), (1, 3, 0.2f)), Box((side, 1.5f, along), (0.2f, 3, 1))]
           select wall,
        .. Stairs(foot: (3.5f, 0, -3.5f), steps: 15, rise: 0.2f, run: 0.3f), Box((0, 2.9f, 3.25f), (11, 0.2f, 4.5f)),
    ];

    static IEnumerable<SceneObject> Stack(RandomSource random)
    {
        var at = random.InUnitCircle() * 7f;
        return Enumerable.Range(0, 18).Select(i =>
            Box((at.X + i % 3 - 1, i / 6 + 0.5f, at.Y + i / 3 % 2), (0.9f, 1, 0.9f), random.Between(-20f, 20f)));
    }
}
