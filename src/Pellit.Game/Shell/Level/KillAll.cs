namespace Halvorne.Pellit.Shell;

/// <summary>Fells some enemies as the scene starts. Anywhere but in the win scene the player would be paid for them.</summary>
public sealed class KillAll : Component
{
    public EnemyController[] enemyController = [];

    protected override void BeforeFirstFrame()
    {
        foreach (var enemy in enemyController) enemy.EnemyHealth = 0;
    }
}
