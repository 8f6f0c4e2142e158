namespace Halvorne.Pellit.Content.Kit;

/// <summary>One corner of a face on its way into a mesh.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default)
{
    public static Corner Between(in Corner from, in Corner to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Vector3.Lerp(from.Normal, to.Normal, share).Unit,
        Colour.Blend(from.Colour, to.Colour, share),
        Vector2.Lerp(from.Uv, to.Uv, share));
}
