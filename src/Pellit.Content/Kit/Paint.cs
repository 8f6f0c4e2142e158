namespace Halvorne.Pellit.Content.Kit;

/// <summary>A colour with a finish. A bare <c>0xRRGGBB</c> or <see cref="Engine.Maths.Colour"/> is a matt paint.</summary>
public readonly record struct Paint(Colour Colour, Finish Finish)
{
    public Paint(uint rgb, Finish finish) : this(Colour.Hex(rgb), finish) { }

    public static implicit operator Paint(uint rgb) => new(rgb, Finish.Matt);

    public static implicit operator Paint(Colour colour) => new(colour, Finish.Matt);

    public static Paint Metal(uint rgb) => new(rgb, Finish.Metal);

    public static Paint Glow(uint rgb) => new(rgb, Finish.Glow);

    public static Paint Sheer(uint rgb, float opacity) => new(Colour.Hex(rgb, opacity), Finish.Sheer);

    /// <summary>Darker below 1, brighter above.</summary>
    public Paint Shaded(float brightness) => this with { Colour = Colour.Shaded(brightness) };

    public Paint In(Finish finish) => this with { Finish = finish };
}
