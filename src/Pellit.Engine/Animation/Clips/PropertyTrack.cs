namespace Halvorne.Pellit.Engine.Animation;

/// <summary>
/// A curve over a clip's seconds that writes anything at all (a scale, a colour, a fill amount) on the animator's object or the
/// descendant of that name. Such tracks do not blend: the state entered last writes them.
/// </summary>
public sealed record PropertyTrack(string ObjectName, Curve Curve, Action<SceneObject, float> Write);
