namespace Halvorne.Pellit.Scripts;

// The end of a rocket or a grenade.
public sealed partial class FlyingProjectile
{
    const float FlashRadius = 100;

    // Lifts the line of sight off the ground that the grenade lies on.
    const float FlashHeight = 1;

    /// <summary>The template of the explosion's effect.</summary>
    public SceneObject? explosion;
    public int damage = 10;
    public bool ApplyForce;
    public bool FlashExplosion;
    public Texture? WeaponImage;

    /// <summary>Fired by a replica: the blast is shown here, but its damage is dealt on the owner's client.</summary>
    public bool isMultiplayerWeapon;

    // The object lasts until the frame's end, and more pellets or contacts may reach it before then.
    bool hasDetonated;

    public void Explosion()
    {
        if (hasDetonated) return;

        hasDetonated = true;
        if (explosion is not null) Blast(explosion.Copy(Object.Position, Object.Rotation));
        else if (!FlashExplosion) Log.Note("(Weapon Controller) <color=yellow>Missing component</color>: [Explosion].");

        if (FlashExplosion) Flash();
        Object.Destroy();
    }

    void Blast(SceneObject effect)
    {
        if (isMultiplayerWeapon) return;

        effect.Add(new Explosion
        {
            source = Object,
            owner = Owner,
            ownerName = ownerName,
            startPosition = startPosition,
            damage = damage,
            applyForce = ApplyForce,
            weaponImage = WeaponImage,
        });
    }

    void Flash()
    {
        foreach (var collider in Physics.OverlapSphere(Object.Position, FlashRadius))
        {
            if (collider.Get<InventoryManager>() is { } inventory) FlashEffect(inventory);
            if (collider.Object.Root.Get<EnemyController>() is { } enemy) Dazzle(enemy);
        }
    }

    void FlashEffect(InventoryManager inventory)
    {
        if (inventory.Controller.isMultiplayerCharacter) return;
        if (Helper.canSeeObject(Object, inventory.Controller.CameraController.Camera)) inventory.Blind();
    }

    void Dazzle(EnemyController enemy)
    {
        var eyes = (enemy.directionObject ?? enemy.Object).Position;
        if (Physics.CastLine(Object.Position + Vector3.Up * FlashHeight, eyes, out _, WeaponMasks.FlashShields)) return;

        enemy.InSmoke = true;
        if (enemy.EnemyAttack is not { FlashEffectTimeout: false } attack) return;

        attack.FlashEffectTimeout = true;

        // On the enemy's own component, because this one is about to be destroyed.
        attack.StartRoutine(attack.FlashGrenadeEffect());
    }
}
