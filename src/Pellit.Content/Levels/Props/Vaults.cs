using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Halls under a round roof, and the walls that go with them.</summary>
public static class Vaults
{
    const float Shell = 0.4f, RibSpacing = 4;
    const int Facets = 8;

    /// <summary>Open at both ends, which face along x. The arch springs from low walls and is flattened to the given rise.</summary>
    public static Prop Hall(Paint walls, Paint roof, Paint ribs, float length, float span, float wallHeight, float rise)
    {
        var (hall, top, count) = (new Prop(), new Prop(), (int)MathF.Round(length / RibSpacing));
        var step = (length / count, 0, 0);
        hall.Block(walls, (length, wallHeight, 0.6)).At(0, 0, span / 2 - 0.2).MirrorZ().Solid();
        hall.Block(ribs, (0.46, wallHeight + 0.1, 0.9)).At(0, -0.05, span / 2 - 0.15).MirrorZ().Spread(count + 1, step);
        top.Extrude(roof, length, Band(span / 2, rise, Shell)).Solid();
        top.Extrude(ribs, 0.4f, Band(span / 2 + 0.15f, rise + 0.15f, Shell + 0.3f)).Spread(count + 1, step);
        top.Box(Lamplight, (2, 0.12, 0.3)).At(0, rise - Shell - 0.15, 0).Spread(count, step);
        hall.Add(top).At(0, wallHeight, 0).Roof();
        return hall;
    }

    /// <summary>Closes one end of a <see cref="Hall"/>, but for a doorway.</summary>
    public static Prop End(Paint paint, Paint frame, float span, float wallHeight, float rise, Pair doorway)
    {
        var end = new Prop();
        Pair[] arch = [.. Arch(span / 2 - 0.1f, rise - 0.1f).Select(point => point with { Y = point.Y + wallHeight })];
        var half = doorway.X / 2;
        Pair[] opening = [(-half, 0), (-half, doorway.Y), (half, doorway.Y), (half, 0)];
        end.Extrude(paint, 0.3f, [(span / 2 - 0.1, 0), .. arch, (0.1 - span / 2, 0), .. opening]).Solid();
        end.Block(frame, (0.7, doorway.Y, 0.35)).At(0, 0, half + 0.15).MirrorZ();
        end.Block(frame, (0.76, 0.4, doorway.X + 0.9)).At(0, doorway.Y - 0.03, 0);
        return end;
    }

    static Pair[] Arch(float reach, float rise) =>
        [.. Outline.Arc(1, 0, 180, Facets).Select(point => new Pair(point.X * reach, point.Y * rise))];

    static Pair[] Band(float reach, float rise, float thickness) =>
        [.. Arch(reach, rise), .. Arch(reach - thickness, rise - thickness).Reverse()];
}
