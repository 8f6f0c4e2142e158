namespace Halvorne.Pellit.Scripts;

/// <summary>How <see cref="UIManager.SetBlip"/> treats a minimap icon; the last two mean the same.</summary>
public static class BlipModes
{
    public const string PositionOnly = "positionOnly";
    public const string RotationOnly = "rotationOnly";
    public const string PositionAndRotation = "positionAndRotation";
    public const string RotationAndPosition = "rotationAndPosition";
}
