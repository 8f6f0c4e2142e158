namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A scene's sky, the light that comes from it and its fog. The defaults are a fine afternoon.</summary>
public sealed class Sky : Component
{
    public Colour Zenith = Colour.Hex(0x3F7FD0);

    /// <summary>Also the colour of the fog, so that the distance melts into the sky.</summary>
    public Colour Horizon = Colour.Hex(0xCFE0EA);

    /// <summary>The light on surfaces in shade that face up, and on those that face down.</summary>
    public Colour SkyLight = Colour.Hex(0x93A6C6), GroundLight = Colour.Hex(0x7D746C);

    /// <summary>The distances at which fog begins and at which it hides everything.</summary>
    public float FogStart = 30f, FogEnd = 320f;

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float CloudCover = 0.45f;
    public Colour CloudColour = Colour.Hex(0xFFFAF2);

    /// <summary>Shows stars, and a moon in place of the sun.</summary>
    public bool IsNight;

    protected internal override void OnEnabled() => World.Graphics.Skies.Add(this);

    protected internal override void OnDisabled() => World.Graphics.Skies.Remove(this);
}
