namespace Halvorne.Pellit.Scripts;

public sealed partial class GameManager
{
    /// <summary>The zones that enemies are spread over. With none, not even an entry with a zone of its own spawns.</summary>
    public List<SpawnZone?> EnemiesSpawnZones = [];
    public List<Helper.EnemyInGameManager> Enemies = [];

    /// <summary>Frees a dead enemy's place in its entry of the spawn table, if that entry spawns constantly.</summary>
    public void RemoveEnemyFromScene(int index)
    {
        if (Enemies.ElementAtOrDefault(index) is { spawnConstantly: true } entry) entry.currentSpawnCount--;
    }

    Routine SpawnEnemies()
    {
        while (true)
        {
            for (var index = 0; index < Enemies.Count; index++) SpawnIfDue(index);
            yield return Wait.Frame;
        }
    }

    void SpawnIfDue(int index)
    {
        var entry = Enemies[index];
        entry.currentTime += Time.FrameTime;

        var isDue = entry.currentSpawnCount < entry.count && entry.currentTime >= entry.spawnTimeout;
        if (!isDue || EnemiesSpawnZones.Count == 0 || !entry.enemyPrefab.Exists()) return;

        entry.currentTime = 0;
        var zone = entry.currentSpawnMethodIndex == 0 ? Random.Pick(EnemiesSpawnZones) : entry.spawnZone;
        if (!zone.Exists()) return;

        var enemy = Spawn(entry.enemyPrefab.Object, zone).Require<EnemyController>();
        enemy.indexInGameManager = index;
        if (entry.movementBehavior.Exists()) enemy.Behaviour = entry.movementBehavior;
        entry.currentSpawnCount++;
    }
}
