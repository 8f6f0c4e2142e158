/*
 * Splits placed shapes into what is drawn and what is solid. Bake calls Furnishings first, since
 * that decides which shapes BakeScenery leaves out and Fixtures draws with a roof instead. Fixed
 * shapes merge into one scenery part per kind, while roofs and loose props become separate
 * fixtures. Solids are sorted apart from drawing, so a furnishing drawn with its roof can still be
 * among the fixed solids.
 */
namespace Halvorne.Pellit.Content.Levels;

/// <summary>Sorts a level's shapes by their <see cref="Role"/> into the lists of a <see cref="Layout"/>.</summary>
sealed class LayoutBaker(IReadOnlyList<PlacedShape> shapes, Terrain? terrain)
{
    const float EdgeThickness = 4;

    // How far above and beyond a roof things count as standing on it.
    static readonly Vector3 Furnishable = new(0.2f, 3, 0.2f);

    /// <summary>
    /// Distant shapes therefore give no solids, fixtures or lamps; only scenery, smoke and fires
    /// read the full list.
    /// </summary>
    readonly IReadOnlyList<PlacedShape> near = [.. shapes.Where(shape => !shape.Has(Role.Distant))];

    public Layout Bake(string name, Bounds area, Atmosphere atmosphere, SoundClip? ambientSound, Markers markers)
    {
        // Covers have a list of their own. Without a terrain the true half is empty, as a lookup
        // yields nothing for a missing key.
        var fixedSolids = near.Where(shape => IsFixed(shape) && shape.Has(Role.Solid) && !shape.Has(Role.Cover)).ToLookup(IsTerrain);
        Solid[] built = [.. fixedSolids[false].Select(Solid.Of)];
        Solid[] covers = [.. near.Where(shape => shape.Has(Role.Cover)).Select(Solid.Of)];
        var barriers = near.Where(shape => shape.Has(Role.Barrier)).Select(shape => Solid.Of(shape) with { Substance = null });
        var furnishings = Furnishings();
        return new Layout(name, area, atmosphere, ambientSound, markers)
        {
            Scenery = BakeScenery(new Shading([.. built, .. covers], terrain), apart: [.. furnishings.SelectMany(room => room)]),
            Solids = [.. built, .. fixedSolids[true].Select(ground => Solid.MeshOf([ground])), .. barriers, .. Edges(area)],
            Covers = covers,
            TallGrass = [.. near.Where(shape => shape.Has(Role.TallGrass)).Select(Solid.Of)],
            Roofs = Fixtures(Role.Roof, Solid.MeshOf, furnishings),
            LooseProps = Fixtures(Role.Loose, solids => Solid.Of(solids[0])),
            Lamps = Notes<Lamp>(near),
            Smoke = Notes<Smoke>(shapes),
            Fires = Notes<Fire>(shapes),
        };
    }

    SceneryPart[] BakeScenery(Shading shading, HashSet<PlacedShape> apart)
    {
        var assemblers = Enum.GetValues<SceneryKind>().ToDictionary(kind => kind, _ => new MeshAssembler());
        foreach (var shape in shapes.Where(shape => IsFixed(shape) && !shape.Has(Role.Hidden) && !apart.Contains(shape)))
        {
            var kind = KindOf(shape);
            var faces = kind is SceneryKind.Main or SceneryKind.Detail ? shading.Darken(shape) : shape.Faces();
            foreach (var face in faces) assemblers[kind].Add(shape.Paint.Finish.Material, face);
        }

        foreach (var face in shading.ContactShadows()) assemblers[SceneryKind.Ground].Add(Finish.Sheer.Material, face);
        return [.. assemblers.Select(pair => new SceneryPart(pair.Value.ToModel($"{pair.Key} scenery"), pair.Key))];
    }

    Fixture[] Fixtures(Role role, Func<IReadOnlyList<PlacedShape>, Solid> solidOf, ILookup<Mark, PlacedShape>? carried = null) =>
    [
        .. Pieces(role).Select(piece =>
        {
            // A loose piece needs at least one solid shape, because Bake takes the first; further
            // ones add nothing to its solid.
            var solid = solidOf([.. piece.Where(shape => shape.Has(Role.Solid))]);
            var model = solid.Enclose(piece.Concat(carried?[piece.Key] ?? []).Where(shape => !shape.Has(Role.Hidden)));
            var together = piece.First().Marks.FirstOrDefault(mark => Role.Together.Equals(mark.Value));
            return new Fixture(solid, model, together.Value is null ? null : together);
        }),
    ];

    /// <summary>
    /// The role's first mark on a shape is the key of its piece. Furnishings uses the same key, so
    /// Fixtures can look up what a roof carries.
    /// </summary>
    IEnumerable<IGrouping<Mark, PlacedShape>> Pieces(Role role) =>
        near.Where(shape => shape.Has(role)).GroupBy(shape => shape.Marks.First(mark => mark.Value.Equals(role)));

    /// <summary>What stands on each roof or upper floor. It is drawn with that, so as not to hang in the air when that hides.</summary>
    ILookup<Mark, PlacedShape> Furnishings()
    {
        var roofs = Pieces(Role.Roof).Select(roof => (roof.Key, Box: Solid.BoundsOf(roof.Where(shape => shape.Has(Role.Solid))))).ToList();
        // Highest first, since rooms can overlap and Take(1) below gives a shape to the first room
        // that holds it.
        var rooms = roofs.OrderByDescending(roof => roof.Box.Min.Y).Select(roof => (roof.Key, Box: RoomOver(roof.Box))).ToList();
        return near.Where(IsFixed).Select(shape => (Shape: shape, shape.Bounds))
            .SelectMany(held => rooms.Where(room => IsIn(room.Box, held.Bounds)).Take(1).Select(room => (room.Key, held.Shape)))
            .ToLookup(held => held.Key, held => held.Shape);

        Bounds RoomOver(Bounds floor)
        {
            // Counts only roofs wholly above this floor. Moving the centre to the other roof's
            // height leaves a test on plan alone.
            var ceilings = roofs.Select(roof => roof.Box)
                .Where(above => above.Min.Y > floor.Max.Y && above.Contains(floor.Centre with { Y = above.Centre.Y }));
            // The limit is the middle of the lowest ceiling, so what reaches a little into it
            // still fits. A floor with its top at 3 under a slab from 6 to 6.2 gives 6.1; with
            // nothing above, 3 + 3 = 6.
            var top = ceilings.Min(ceiling => (float?)ceiling.Centre.Y) ?? floor.Max.Y + Furnishable.Y;
            return new Bounds(floor.Min - Furnishable.Flat, (floor.Max + Furnishable) with { Y = top });
        }

        static bool IsIn(Bounds room, Bounds box) => room.Contains(box.Min) && room.Contains(box.Max);
    }

    bool IsTerrain(PlacedShape shape) => terrain is not null && shape.Has(terrain);

    /// <summary>
    /// Distant is tested first because near drops such shapes: a distant roof never becomes a
    /// fixture, so it must be drawn as scenery.
    /// </summary>
    static bool IsFixed(PlacedShape shape) => shape.Has(Role.Distant) || !(shape.Has(Role.Roof) || shape.Has(Role.Loose));

    static SceneryKind KindOf(PlacedShape shape) =>
        shape.Has(Role.Distant) ? SceneryKind.Distant
        : shape.Has(Role.Ground) ? SceneryKind.Ground
        : shape.Has(Role.Detail) ? SceneryKind.Detail
        : SceneryKind.Main;

    static Placed<T>[] Notes<T>(IEnumerable<PlacedShape> among) =>
    [
        .. among.SelectMany(shape => shape.Marks)
            .Where(mark => mark.Value is T)
            .Select(mark => new Placed<T>((T)mark.Value, mark.Frame.Translation)),
    ];

    /// <summary>
    /// Four walls with their inner faces on the area's boundary. For a width of 100 about the
    /// origin, the right one is centred at (100 + 4) / 2 = 52 and spans 50 to 54. Along its other
    /// axes a wall is 8 longer than the area, which closes the corners.
    /// </summary>
    static IEnumerable<Solid> Edges(Bounds area) =>
        from outward in new[] { Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left }
        let across = Vector3.Abs(outward)
        let size = (area.Size + new Vector3(2 * EdgeThickness)) * (Vector3.One - across) + across * EdgeThickness
        select new Solid(area.Centre + outward * (area.Size + new Vector3(EdgeThickness)) / 2, Quaternion.Identity, size, Substance: null);
}
