namespace Halvorne.Pellit.Scripts;

/// <summary>Carries out an enemy's attack.</summary>
public sealed partial class EnemyAttack : Component
{
    const float BlindSeconds = 3;

    /// <summary>The enemy is blinded by a flash.</summary>
    public bool FlashEffectTimeout;

    public Routine FlashGrenadeEffect()
    {
        yield return Wait.Seconds(BlindSeconds);
        Object.Require<EnemyController>().InSmoke = false;
        FlashEffectTimeout = false;
    }
}
