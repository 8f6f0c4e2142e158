namespace Halvorne.Pellit.Scripts;

/// <summary>A patrol route, which the level hands to the enemies that it creates.</summary>
public sealed partial class MovementBehavior : Component;
