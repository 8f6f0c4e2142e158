namespace Halvorne.Pellit.Content.Levels;

/// <summary>The darkness that gathers where things meet the floor, worked into the colours once, when a layout is built.</summary>
sealed class Shading(IReadOnlyList<Solid> solids, Terrain? terrain)
{
    const float FootHeight = 1.4f, FootShade = 0.66f, NarrowestSplitFace = 1;
    const float ContactOpacity = 0.36f, ContactLift = 0.04f, WidestContact = 1.1f, LowestCaster = 0.45f;
    const float FloorTolerance = 0.15f;

    static readonly Colour ContactColour = Colour.Hex(0x0C1220);

    readonly (Solid Solid, Bounds Bounds)[] floors =
        [.. solids.Where(solid => solid is { Mesh: null, IsUpright: true }).Select(solid => (solid, solid.Bounds))];

    /// <summary>The shape's faces, darker toward the floor. Those that rest on it are never seen and are dropped.</summary>
    public IEnumerable<Corner[]> Darken(PlacedShape shape)
    {
        if (shape.Shape.Faces.Count == 0) return [];

        var bounds = shape.Bounds;
        var floor = FloorAround(bounds);
        if (bounds.Min.Y > floor + FootHeight || shape.Paint.Finish.Material.Glow > 0) return shape.Faces();

        return shape.Faces()
            .Where(face => face[0].Normal.Y > -0.99f || face[0].Position.Y > floor + 0.02f)
            .SelectMany(face => IsWall(face, floor) ? Split(face, floor + FootHeight) : [face])
            .Select(face => Array.ConvertAll(face, corner => Darken(corner, floor)));
    }

    /// <summary>A soft dark border on the floor round each solid. Where two overlap, in a corner, it is darker still.</summary>
    public IEnumerable<Corner[]> ContactShadows() =>
        solids.Where(solid => solid is { IsUpright: true, Size.Y: > LowestCaster }).SelectMany(ContactShadow);

    IEnumerable<Corner[]> ContactShadow(Solid solid)
    {
        var foot = solid.Centre with { Y = solid.Centre.Y - solid.Size.Y / 2 };
        var floor = FloorUnder(foot);
        if (MathF.Abs(foot.Y - floor) > FloorTolerance || solid is { Mesh: not null, IsRound: false }) yield break;

        var reach = MathF.Min(WidestContact, 0.25f + 0.25f * MathF.Min(solid.Size.Y, solid.Size.XZ.Length()));
        var rim = Rim(solid)
            .Select(edge => Spoke(foot + solid.Rotation * edge.Offset, solid.Rotation * edge.Outward * reach, floor)).ToArray();
        yield return [.. rim.Select(spoke => spoke.Inner)];
        for (int i = rim.Length - 1, next = 0; next < rim.Length; i = next++)
            yield return [rim[i].Inner, rim[i].Outer, rim[next].Outer, rim[next].Inner];
    }

    /// <summary>A line out from a solid's foot along which its shadow fades. It has no length where it would hang over an edge.</summary>
    (Corner Inner, Corner Outer) Spoke(Vector3 foot, Vector3 outward, float floor)
    {
        var isSupported = MathF.Abs(FloorUnder(foot + outward) - floor) < FloorTolerance;
        var inner = foot with { Y = floor + ContactLift };
        return (new(inner, Vector3.Up, ContactColour with { A = ContactOpacity }),
            new(isSupported ? inner + outward : inner, Vector3.Up, ContactColour with { A = 0 }));
    }

    /// <summary>Eight points clockwise round a solid's foot, each with the way that leads away from it.</summary>
    static IEnumerable<(Vector3 Offset, Vector3 Outward)> Rim(Solid solid) => Enumerable.Range(0, 8).Select(i =>
    {
        var outward = Quaternion.FromAngles(0, 22.5f + 45 * i, 0) * Vector3.Forward;
        var corner = solid.Mesh is null ? Vector3.CopySign(Vector3.One, outward) : outward * 0.9f;
        return (corner.Flat * solid.Size / 2, outward);
    });

    /// <summary>What a shape stands on counts as its floor only if it shows on both sides: a storey is no floor to the next.</summary>
    float FloorAround(Bounds bounds)
    {
        var margin = new Vector3(0.2f, 0, 0.2f);
        return MathF.Min(FloorUnder(bounds.Min - margin), FloorUnder(bounds.Max with { Y = bounds.Min.Y } + margin));
    }

    float FloorUnder(Vector3 point)
    {
        var highest = terrain?.HeightAt(point.X, point.Z) ?? float.MinValue;
        foreach (var (solid, bounds) in floors)
        {
            var isBetter = bounds.Max.Y > highest && bounds.Max.Y <= point.Y + FloorTolerance;
            if (isBetter && bounds.Contains(point with { Y = bounds.Max.Y }) && solid.Spans(point)) highest = bounds.Max.Y;
        }

        return highest;
    }

    static Corner Darken(Corner corner, float floor)
    {
        var openness = MathF.Max((corner.Position.Y - floor) / FootHeight, corner.Normal.Y);
        return corner with { Colour = corner.Colour.Shaded(Scalar.Blend(FootShade, 1, openness)) };
    }

    static bool IsWall(Corner[] face, float floor)
    {
        var bounds = face.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position));
        return bounds.Min.Y < floor + FootHeight / 2 && bounds.Max.Y > floor + 2 * FootHeight
            && bounds.Size.XZ.Length() > NarrowestSplitFace;
    }

    static Corner[][] Split(Corner[] face, float height) => [Clip(face, height, side: -1), Clip(face, height, side: 1)];

    /// <summary>The part of a face above a height when the side is 1, or below it when the side is -1.</summary>
    static Corner[] Clip(Corner[] face, float height, int side)
    {
        var kept = new List<Corner>();
        for (int i = face.Length - 1, next = 0; next < face.Length; i = next++)
        {
            var (from, to) = (side * (face[i].Position.Y - height), side * (face[next].Position.Y - height));
            if (from * to < 0) kept.Add(Corner.Between(face[i], face[next], from / (from - to)));
            if (to >= 0) kept.Add(face[next]);
        }

        return [.. kept];
    }
}
