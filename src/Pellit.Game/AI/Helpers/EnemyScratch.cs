namespace Halvorne.Pellit.Scripts;

/// <summary>The lists that a world's enemies take turns with for their queries, so that a frame allocates none.</summary>
sealed class EnemyScratch
{
    public static EnemyScratch Current => World.Current.Shared<EnemyScratch>();

    public List<CastHit> Hits { get; } = [];
    public List<Controller> Characters { get; } = [];
    public List<EnemyController> Enemies { get; } = [];
    public List<Surface> Surfaces { get; } = [];
    public List<SceneObject> Covers { get; } = [];
}
