namespace Halvorne.Pellit.Scripts;

/// <summary>The records that configure a character, and the functions that work on one: ground tests, footsteps, views, orbits.</summary>
public static partial class CharacterHelper
{
    /// <summary>How far the probes for floors and ceilings reach.</summary>
    public const float ProbeLength = 100;

    /// <summary>The type that makes <see cref="PlayStepSound"/> use a surface's sounds for player characters.</summary>
    public const string CharacterSteps = "character";

    const float CeilingProbeMargin = 0.1f, GroundAheadLead = 2;

    public static CastHit? GroundBelow(Vector3 point) =>
        World.Current.Physics.CastRay(point, Vector3.Down, out var hit, ProbeLength, Layers.Solid) ? hit : null;

    public static bool CheckIfGrounded(SceneObject transform, CapsuleMover capsuleMover, LayerMask layerMask) =>
        Sweep(transform.PointToWorld(capsuleMover.Centre), capsuleMover.Radius, Vector3.Down, capsuleMover.Centre.Y, layerMask) is not null;

    public static CastHit? CheckIfCeiling(SceneObject transform, CapsuleMover capsuleMover, LayerMask layerMask) =>
        Sweep(transform.PointToWorld(capsuleMover.Centre), capsuleMover.Radius + CeilingProbeMargin, Vector3.Up, ProbeLength, layerMask);

    /// <summary>Where the capsule would touch down; zero over a void.</summary>
    public static Vector3 GetGroundPoint(SceneObject transform, CapsuleMover capsuleMover, LayerMask layerMask) =>
        Sweep(transform.PointToWorld(capsuleMover.Centre), capsuleMover.Radius, Vector3.Down, ProbeLength, layerMask)?.Point
        ?? Vector3.Zero;

    public static CastHit? CheckIfGroundedAhead(SceneObject transform, CapsuleMover capsuleMover, LayerMask layerMask)
    {
        var ahead = transform.PointToWorld(capsuleMover.Centre + capsuleMover.Object.Forward * GroundAheadLead);
        return Sweep(ahead, capsuleMover.Radius, Vector3.Down, ProbeLength, layerMask);
    }

    /// <summary>Plays one of a surface's steps: a player character's for <see cref="CharacterSteps"/>, otherwise an enemy's.</summary>
    public static void PlayStepSound(Surface? surface, AudioSource source, int tagIndex, float volume, string type)
    {
        if (!surface.Exists() || surface.Material is null) return;

        var sets = type == CharacterSteps ? surface.CharacterFootstepsSounds : surface.EnemyFootstepsSounds;
        if (sets.ElementAtOrDefault(tagIndex)?.FootstepsAudios is not { } clips) return;
        if (WeaponsHelper.PickButLast(clips) is not { } clip) return;

        source.Stop();
        source.Clip = clip;
        source.Volume = MathF.Min(volume, 1);
        source.PlayOnce(clip);
    }

    /// <summary>A random point of the zone, on the ground if there is any below it.</summary>
    public static Vector3 SpawnPosition(SpawnZone zone)
    {
        var (world, reach) = (World.Current, zone.Object.LocalScale / 2);
        var point = zone.Object.Position + new Vector3(world.Random.Between(-reach.X, reach.X), 0, world.Random.Between(-reach.Z, reach.Z));
        return world.Physics.CastRay(point + Vector3.Up, Vector3.Down, out var ground) ? ground.Point : point;
    }

    static CastHit? Sweep(Vector3 from, float radius, Vector3 direction, float distance, LayerMask mask) =>
        World.Current.Physics.CastSphere(from, radius, direction, out var hit, distance, mask) ? hit : null;
}
