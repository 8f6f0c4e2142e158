namespace Halvorne.Pellit.Content.Levels;

/// <summary>Part of what a layout shows, in world space.</summary>
public sealed record SceneryPart(Model Model, SceneryKind Kind);
