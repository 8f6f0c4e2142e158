namespace Halvorne.Pellit.Content.Levels;

/// <summary>A solid with a look of its own, given in its own space, because it can be hidden or moved.</summary>
public sealed record Fixture(Solid Solid, Model Model);
