namespace Halvorne.Pellit.Content.Levels;

/// <summary>A solid with a look of its own, given in its own space, because it can be hidden or moved.</summary>
/// <param name="Together">Shared by the roofs that vanish together; null for a roof that vanishes alone.</param>
public sealed record Fixture(Solid Solid, Model Model, object? Together = null);
