namespace Halvorne.Pellit.Content.Levels;

/// <summary>A place in a layout: <c>(x, z)</c> on the ground, however high that is, or <c>(x, y, z)</c> exactly. North is +z.</summary>
public readonly record struct Spot(float X, float? Y, float Z)
{
    public static implicit operator Spot((double X, double Z) place) => new((float)place.X, null, (float)place.Z);

    public static implicit operator Spot((double X, double Y, double Z) place) => new((float)place.X, (float)place.Y, (float)place.Z);

    public static Spot Between(Spot from, Spot to, float share) =>
        new(float.Lerp(from.X, to.X, share), from.Y + (to.Y - from.Y) * share, float.Lerp(from.Z, to.Z, share));
}
