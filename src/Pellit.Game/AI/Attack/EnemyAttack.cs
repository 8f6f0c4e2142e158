namespace Halvorne.Pellit.Scripts;

/// <summary>Carries out an enemy's attack: its shots, rockets, flames and blows. The enemy decides when.</summary>
public sealed partial class EnemyAttack : Component
{
    const float ReloadFlagSeconds = 0.5f, BlindSeconds = 3;

    public EnemyController EnemyController = null!;

    /// <summary>The enemy is blinded by a flash.</summary>
    public bool FlashEffectTimeout;

    AudioSource Speaker => EnemyController.AudioSource;

    /// <summary>One volley, or one frame of flame. A blow needs nothing here: its volumes do the work.</summary>
    public void Attack(AIHelper.EnemyAttack attack)
    {
        if (EnemyController.Watched?.controller is not { } target) return;

        switch (attack.AttackType)
        {
            case AIHelper.AttackTypes.Bullets: BulletsAttack(attack, target); break;
            case AIHelper.AttackTypes.Rockets: RocketsAttack(attack, target); break;
            case AIHelper.AttackTypes.Fire: FireAttack(attack); break;
        }
    }

    /// <summary>Ends whatever could still hurt or be heard.</summary>
    public void Cease()
    {
        Extinguish();
        Enabled = false;
    }

    public Routine ReloadTimeout()
    {
        yield return Wait.Seconds(ReloadFlagSeconds);
        EnemyController.anim.Set(EnemyParams.Reload, false);
    }

    public Routine FlashGrenadeEffect()
    {
        yield return Wait.Seconds(BlindSeconds);
        EnemyController.InSmoke = FlashEffectTimeout = false;
    }

    protected override void BeforeFirstFrame()
    {
        foreach (var volume in EnemyController.OwnAttack.DamageColliders) volume?.IsTrigger = true;
        SwitchVolumes(on: false);
    }

    protected override void OnFrame()
    {
        if (EnemyController.OwnAttack.IsFire && !EnemyController.anim.IsOn(EnemyParams.Attack)) Extinguish();
        TimeMeleeWindow();
    }

    // Measured from straight above the feet, since a head that leans forward may be inside the wall already.
    CastHit? WallBefore(Vector3 to, SceneObject levelWith)
    {
        var from = Object.Position with { Y = levelWith.Position.Y };
        foreach (var hit in Physics.CastRayAll(from, to - from, from.DistanceTo(to), EnemyScratch.Current.Hits, Layers.Scenery))
        {
            if (!hit.Collider.IsTrigger) return hit;
        }

        return null;
    }
}
