using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.Helper.NextPointAction;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Mans a layout: makes its spawn zones and patrol routes, and the spawn table that keeps them filled.</summary>
/// <param name="markers">The layout's.</param>
/// <param name="force">Its kinds of enemy take the table's lines in turn.</param>
public sealed class Garrison(Markers markers, Force force)
{
    // Seconds. Guards take up their rounds one by one, and hunters come later still, so that a level opens quietly.
    static readonly Pace Usual = new(FirstGuard: 3, GuardInterval: 1.5f, FirstHunter: 12, Sentry: 12, GuardShare: 1, Hunters: 2);

    // A player's first level is where the game is learnt: at first one guard at a time, with time to deal with each, and nobody
    // hunting the player until well after the first kills, for the whole garrison would come at once to the sound of the first shot.
    static readonly Pace Gentle = new(FirstGuard: 3, GuardInterval: 12, FirstHunter: 75, Sentry: 45, GuardShare: 0.4f, Hunters: 2);

    // The first's numbers, coming out sooner.
    static readonly Pace Brisk = Gentle with { GuardInterval = 6, Sentry = 30, FirstHunter = 60 };

    // The kills that a level asks for grow by ten every other level, and every one is fought for, while kits are gathered with a kill
    // or two. A level of kills after the third therefore keeps its few guards but no hunters, and the sentry comes late: the whole
    // garrison wore a newcomer down within a minute, and even the third's, with its hunters, by the twelfth kill or so.
    static readonly Pace Lasting = Brisk with { Sentry = 90, Hunters = 0 };

    // By the ninth level, of 45 kills, a player has bought the shotgun, and by the eleventh the rifle. With them one who knows the game
    // won nine runs in ten even against hunters, but a newcomer fell after some twenty kills against the few as well, for they come
    // back without end. With a single guard at a time, and the sentry later, it lasts to the end of many more runs.
    static readonly Pace Sparse = Lasting with { GuardShare = 0.2f };

    // Level by level from the first; the last two hold in turn for all that follow. The next two open sooner but keep the first's
    // numbers, for the third asks for three times its kills, which one who has just learnt the game could hardly make against the
    // whole garrison. The levels of kits have the whole garrison from the fourth.
    static readonly Pace[] Rising =
    [
        Gentle,
        Gentle with { GuardInterval = 8, Sentry = 36, FirstHunter = 66 },
        Brisk,
        Usual,
        Lasting,
        Usual,
        Lasting,
        Usual,
        Sparse,
    ];

    // In survival each wave keeps one more hunter alive after every so many seconds, until it is at full strength.
    const int Waves = 6, WaveStrength = 4;
    const float FirstWave = 20, WaveInterval = 14;

    const float WaypointWait = 1, LeastWaypointGap = 5;

    readonly SceneObject root = new("Garrison");

    /// <summary>Fills in the manager's table, and gives the object that holds the zones and routes, for the scene.</summary>
    /// <param name="level">The player's level number, from 1; the levels won are one fewer. It does not apply to survival.</param>
    public SceneObject Man(GameManager manager, bool isSurvival, int level)
    {
        var pace = isSurvival ? Usual : PaceAt(level);
        var guards = (int)MathF.Ceiling(force.Guards * pace.GuardShare);
        var rounds = markers.Patrols.Select(Round).ToList();
        var start = markers.Starts[0].Centre;
        MovementBehavior[] hunts =
        [
            Hunt("Sweep", [.. markers.Patrols.Select(patrol => patrol.Waypoints[0]), start], RandomPoint),
            Hunt("Prowl", [start, .. markers.HealthKits], ClosestPoint),
        ];

        manager.EnemiesSpawnZones = [.. markers.EnemyZones.Select(Zone)];
        for (var guard = 0; guard < guards; guard++) Enlist(rounds[guard % rounds.Count], pace.FirstGuard + guard * pace.GuardInterval);
        for (var hunter = 1; hunter <= pace.Hunters; hunter++) Enlist(hunts[hunter % hunts.Length], pace.FirstHunter * hunter);
        Enlist(Post(markers.CapturePoints is [_, var middle, ..] ? middle.Centre : markers.Patrols[^1].Waypoints[0]), pace.Sentry);

        if (!isSurvival) return root;

        for (var wave = 0; wave < Waves; wave++) Enlist(hunts[wave % hunts.Length], FirstWave + wave * WaveInterval, WaveStrength);
        return root;

        void Enlist(MovementBehavior route, float seconds, int count = 1) => manager.Enemies.Add(new()
        {
            enemyPrefab = force.Kinds[manager.Enemies.Count % force.Kinds.Count].Get<EnemyController>(),
            movementBehavior = route,
            spawnTimeout = seconds,
            count = count,
            spawnConstantly = true,
        });
    }

    static Pace PaceAt(int level) =>
        level <= Rising.Length ? Rising[Math.Max(level, 1) - 1] : Rising[^(1 + (level - Rising.Length) % 2)];

    /// <summary>
    /// In seconds from the start, which are also the least time between one enemy of a line and the next: but for the share of the
    /// force's guards that walk their rounds, and the number of hunters.
    /// </summary>
    sealed record Pace(float FirstGuard, float GuardInterval, float FirstHunter, float Sentry, float GuardShare, int Hunters);

    SpawnZone Zone(Zone zone) => root
        .Add(new SceneObject("Enemy zone") { Position = zone.Centre, LocalScale = new Vector3(zone.Width) })
        .Add(new SpawnZone { spawnDirection = zone.Yaw });

    /// <summary>Round and round, with a rest at every third waypoint.</summary>
    MovementBehavior Round(PatrolRoute patrol) =>
        Route(patrol.Name, patrol.Waypoints.Select((place, index) => Waypoint(place, NextPoint, index % 3 == 1 ? WaypointWait : 0)));

    /// <summary>Across the whole layout without a rest, so that nowhere stays safe.</summary>
    MovementBehavior Hunt(string name, IEnumerable<Vector3> places, Helper.NextPointAction action)
    {
        List<Vector3> apart = [];
        foreach (var place in places)
        {
            if (apart.TrueForAll(other => other.DistanceTo(place) > LeastWaypointGap)) apart.Add(place);
        }

        // Going from each to the closest would soon circle among three neighbours, so every other step is drawn at random.
        return Route(name, apart.Select((place, index) => Waypoint(place, index % 2 == 0 ? action : RandomPoint)));
    }

    /// <summary>A sentry walks there and stays.</summary>
    MovementBehavior Post(Vector3 place) => Route("Post", [Waypoint(place, Stop)]);

    MovementBehavior Route(string name, IEnumerable<MovementBehavior.Behavior> waypoints) =>
        root.Add(new SceneObject(name)).Add(new MovementBehavior { points = [.. waypoints] });

    MovementBehavior.Behavior Waypoint(Vector3 place, Helper.NextPointAction action, float wait = 0) =>
        new() { point = root.Add(new SceneObject("Waypoint").At(place)), action = action, waitTime = wait };
}
