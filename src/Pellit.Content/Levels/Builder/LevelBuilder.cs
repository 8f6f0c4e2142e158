namespace Halvorne.Pellit.Content.Levels;

/// <summary>Turns a short description into a <see cref="Layout"/> whose play area is centred on the origin.</summary>
public sealed partial class LevelBuilder(string name, float width, float depth)
{
    const float LowestPlay = -10, HighestPlay = 40;

    readonly Prop scene = new();
    readonly List<Installation> machines = [];
    int scatterings;

    public required Atmosphere Atmosphere { get; init; }

    public SoundClip? AmbientSound { get; init; }

    /// <summary>Uneven ground under the whole layout. A level without it lays its own <see cref="Ground"/> at height 0.</summary>
    public Terrain? Terrain { get; init; }

    /// <summary>Stands a prop somewhere, with its front toward a yaw: 0 is north and 90 east.</summary>
    public Piece Add(Prop prop, Spot at, float facing = 0) => scene.Add(prop).Turn(yaw: facing).At(Locate(at));

    /// <summary>Stands something that moves or works somewhere. Each scene builds its own.</summary>
    public void Install(Func<SceneObject> machine, Spot at, float facing = 0) =>
        machines.Add(new Installation(machine, Locate(at), facing));

    /// <summary>Evenly spaced copies, with the first and the last on the given spots.</summary>
    public Piece Row(Prop prop, Spot from, Spot to, int count, float facing = 0) => Group(Enumerable.Range(0, count)
        .Select(i => (prop, Locate(Spot.Between(from, to, i / MathF.Max(1, count - 1))), facing)));

    /// <summary>A copy on each spot, each turned its own way.</summary>
    public Piece Scatter(Prop prop, params Spot[] spots) => Scatter(_ => prop, spots);

    /// <summary>A different variant on each spot.</summary>
    public Piece Scatter(Func<int, Prop> variant, params Spot[] spots)
    {
        var seed = ++scatterings;
        return Group(spots.Select((spot, i) => (variant(seed * 100 + i), Locate(spot), 360 * Noise.Hash(i, seed))));
    }

    /// <summary>Variants at random within a rectangle. For trimmings and what is out of reach: it avoids nothing.</summary>
    public Piece Strew(Func<int, Prop> variant, Pair from, Pair to, int count)
    {
        return Scatter(variant, [.. Enumerable.Range(0, count).Select(i => (Spot)(Draw(from.X, to.X, i, 1), Draw(from.Y, to.Y, i, 2)))]);

        float Draw(float low, float high, int number, int axis) => float.Lerp(low, high, Noise.Hash(number, scatterings, axis));
    }

    /// <summary>Runs a fence, wall or the like from corner to corner, following the ground. Its front is on the left of the way.</summary>
    public Piece Line(Func<float, Prop> ofLength, params Spot[] corners)
    {
        var line = new Prop();
        foreach (var (from, to) in Legs(corners))
        {
            var run = to - from;
            var leaning = Matrix4x4.Identity with { M12 = run.Y / run.Flat.Length() };
            line.Add(ofLength(run.Flat.Length())).Transform(leaning).Turn(yaw: Scalar.Atan2(-run.Z, run.X)).At((from + to) / 2);
        }

        return scene.Add(line);
    }

    /// <summary>A tall unseen wall, for the brink of water or of a drop inside the play area. It stops bullets too.</summary>
    public void Barrier(params Spot[] corners) => Line(length =>
    {
        var wall = new Prop();
        wall.Box(Colour.Clear, (length, HighestPlay, 0.6)).Hidden().Mark(Role.Barrier);
        return wall;
    }, corners);

    /// <summary>Lays out each part of the place in turn, then builds it.</summary>
    public Layout Build(params ReadOnlySpan<Action<LevelBuilder>> parts)
    {
        foreach (var part in parts) part(this);
        return Build();
    }

    public Layout Build()
    {
        var area = new Bounds(new(-width / 2, LowestPlay, -depth / 2), new(width / 2, HighestPlay, depth / 2));
        var all = new Prop();
        all.Add(scene);
        if (Terrain is not null) all.Add(Terrain.ToProp());
        return new LayoutBaker([.. all.Place()], Terrain).Bake(name, area, Atmosphere, AmbientSound, markers) with { Machines = machines };
    }

    Vector3 Locate(Spot spot) => new(spot.X, spot.Y ?? Terrain?.HeightAt(spot.X, spot.Z) ?? 0, spot.Z);

    /// <summary>The straight stretches between corners, cut short where they have uneven ground to follow.</summary>
    IEnumerable<(Vector3 From, Vector3 To)> Legs(Spot[] corners) => corners.Zip(corners.Skip(1)).SelectMany(leg =>
    {
        var count = Terrain is null ? 1 : (int)MathF.Ceiling(Locate(leg.First).DistanceTo(Locate(leg.Second)) / (2 * Terrain.CellSize));
        return Enumerable.Range(0, count).Select(i => (Along(i), Along(i + 1)));

        Vector3 Along(float step) => Locate(Spot.Between(leg.First, leg.Second, step / count));
    });

    Piece Group(IEnumerable<(Prop Prop, Vector3 Position, float Yaw)> members)
    {
        var group = new Prop();
        foreach (var (prop, position, yaw) in members) group.Add(prop).Turn(yaw: yaw).At(position);
        return scene.Add(group);
    }
}
