namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A curve over a clip's seconds that drives the animator's number of the same name, if it has one.</summary>
public sealed record ClipCurve(string Parameter, Curve Curve);
