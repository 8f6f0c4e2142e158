namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A source of light. At intensity 1 a surface that faces it from close by shows about its own colour.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Colour Colour = Colour.White;
    public float Range = 10f;

    /// <summary>The full opening of a spot light's cone, in degrees.</summary>
    public float SpotAngle = 60f;
    public bool CastsShadows = true;

    /// <summary>A point or spot light that never moves, so that the shadows of the scenery around it can be drawn once.</summary>
    public bool IsStatic;

    public float Intensity { get; set => field = value > 0 ? value : 0; } = 1f;

    protected internal override void OnEnabled() => World.Graphics.Lights.Add(this);

    protected internal override void OnDisabled() => World.Graphics.Lights.Remove(this);
}
