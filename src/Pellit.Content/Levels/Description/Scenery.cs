namespace Halvorne.Pellit.Content.Levels;

/// <summary>Part of what a layout shows, in world space.</summary>
public sealed record Scenery(Model Model, SceneryKind Kind);
