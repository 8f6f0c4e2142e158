namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Fades the widgets on and below its object together.</summary>
public sealed class Translucency : Element
{
    float shown = 1;

    public float Opacity { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Real seconds over which the widgets fade in, each time they are shown.</summary>
    public float FadeInTime { get; set; }

    internal float Strength => Opacity * Scalar.Smooth(shown);

    internal void FadeIn() => shown = FadeInTime > 0 ? 0 : 1;

    protected internal override void OnEnabled() => FadeIn();

    protected internal override void OnFrame()
    {
        if (shown < 1) shown = Scalar.StepToward(shown, 1, GameTime.RealFrameTime / FadeInTime);
    }
}
