namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    const float NearestCoverToPlayer = 15;
    const float CoverProbeStep = 0.5f;

    /// <summary>Claims the nearest free cover for an enemy that watches a player, and makes a point on its sheltered side.</summary>
    public static SceneObject? GetCoverPoint(EnemyController script)
    {
        var player = script.Players[0].player.Position;
        script.currentCover = FindClosestObject(FreeCovers(script, player), script);
        if (script.currentCover is not { } cover) return null;

        script.currentCoverDirection = (cover.Position - player).Unit;
        var shelter = Behind(cover, script.currentCoverDirection);
        if (shelter.DistanceTo(player) < script.AttackRadius)
            return script.World.Add(new SceneObject("Cover Point") { Tag = Tags.CoverPoint }.At(shelter));

        script.currentCover = null;
        return null;
    }

    /// <summary>The object nearest to the enemy, of those that are within its reach of the player and yet not close to them.</summary>
    public static SceneObject? FindClosestObject(List<SceneObject> objects, EnemyController script)
    {
        var (player, enemy) = (script.Players[0].player.Position, script.Object.Position);
        SceneObject? closest = null;
        var least = float.MaxValue;
        foreach (var candidate in objects)
        {
            var (fromPlayer, fromEnemy) = (candidate.Position.DistanceTo(player), candidate.Position.DistanceTo(enemy));
            if (fromPlayer > NearestCoverToPlayer && fromPlayer < script.AttackRadius && fromEnemy < least)
                (closest, least) = (candidate, fromEnemy);
        }

        return closest;
    }

    // An enemy without cover asks in every frame, so this goes through the level's few surfaces and not through all that is in reach.
    static List<SceneObject> FreeCovers(EnemyController seeker, Vector3 player)
    {
        var scratch = EnemyScratch.Current;
        var covers = scratch.Covers;
        covers.Clear();

        seeker.World.FindAll(scratch.Surfaces);
        foreach (var surface in scratch.Surfaces)
        {
            if (!surface.Cover || surface.Get<Collider>() is not { Enabled: true, Bounds: var bounds }) continue;
            if (IsInReach(bounds, seeker.Object.Position) && IsInReach(bounds, player)) covers.Add(surface.Object);
        }

        seeker.World.FindAll(scratch.Enemies);
        foreach (var other in scratch.Enemies)
        {
            if (other != seeker && other.currentCover is { } taken) covers.Remove(taken);
        }

        return covers;

        bool IsInReach(Bounds bounds, Vector3 of) => bounds.NearestPoint(of).DistanceTo(of) <= seeker.AttackRadius;
    }

    /// <summary>The first point, going away from the player, that has a metre of free ground between it and the cover.</summary>
    static Vector3 Behind(SceneObject cover, Vector3 away)
    {
        var (bounds, point) = (cover.Require<Collider>().Bounds, cover.Position);
        while (bounds.Contains(point - away)) point += away * CoverProbeStep;
        return point;
    }
}
