namespace Halvorne.Pellit.Scripts;

/// <summary>A box in a level in which things appear. Its object's local x and z scale are its width and depth.</summary>
public sealed class SpawnZone : Component
{
    /// <summary>The yaw, in degrees, of whatever spawns here.</summary>
    public float spawnDirection;
}
