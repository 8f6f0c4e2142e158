/*
 * Gives a position to an item that has none, such as a Lamp.
 */
namespace Halvorne.Pellit.Content.Levels;

public sealed record Placed<T>(T Item, Vector3 Position);
