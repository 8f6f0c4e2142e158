namespace Halvorne.Pellit.Content.Levels;

/// <summary>A clear square of floor. Whoever appears there faces along the yaw.</summary>
public sealed record Zone(Vector3 Centre, float Width, float Yaw);
