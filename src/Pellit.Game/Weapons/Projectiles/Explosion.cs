/*
 * Applies a blast on its first frame, so whoever creates it must fill in the fields before then.
 * Each collider in the sphere goes through SpreadsPast, whose false result ends the loop. Player
 * characters go on to Reach, which decides from owner and ownerName whether they are hurt and who
 * is credited.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>The area damage of a rocket or a grenade, dealt once and in full to everything within its radius.</summary>
public sealed class Explosion : Component
{
    const float Alarm = 1.5f;
    const float PushPerForce = 50;
    const float EffectSeconds = 5;

    public float radius = 2;
    public float force = 100;
    public int damage;
    public bool applyForce;

    /// <summary>The projectile that went off.</summary>
    public SceneObject? source;

    /// <summary>Who fired it: a character, or <see cref="Controller.EnemyKillerName"/>.</summary>
    public Controller? owner;
    public string ownerName = "";
    public Vector3 startPosition;
    public Texture? weaponImage;

    /// <summary>
    /// A character can have several colliders in the sphere; Add returns false after the first, so
    /// it is hurt once.
    /// </summary>
    readonly HashSet<Controller> charactersReached = [];

    protected override void BeforeFirstFrame()
    {
        foreach (var collider in Physics.OverlapSphere(Object.Position, radius))
        {
            if (!SpreadsPast(collider)) break;
        }

        // Without an emitter that destroys its object on stopping, the object is removed after
        // five seconds.
        if (Get<ParticleEmitter>() is not { DestroysOnStop: true }) Object.Destroy(EffectSeconds);
    }

    /// <summary>Does the blast's work on one collider. The nearest enemy or projectile takes all that is left of it.</summary>
    bool SpreadsPast(Collider collider)
    {
        var root = collider.Object.Root;
        if (root.Get<EnemyController>() is { } enemy)
        {
            enemy.EnemyHealth -= damage;
            enemy.GetShotFromWeapon(Alarm);
            enemy.PlayDamageAnimation();
            // Ends the loop, so an enemy with several colliders is damaged once, and colliders
            // later in the returned order are not reached.
            return false;
        }

        if (root.Get<Controller>() is { } character)
        {
            if (collider != character.noiseCollider && charactersReached.Add(character)) Reach(character);
        }
        else if (applyForce)
        {
            // With the default force of 100 the push is 100 * 50 = 5000. Bodies under a
            // character's root are not pushed.
            collider.Get<RigidBody>()?.PushByBlast(force * PushPerForce, Object.Position, radius);
        }

        // The blast's own projectile is passed over; another one is set off and ends this loop.
        if (collider.Object == source || collider.Get<FlyingProjectile>() is not { } other) return true;

        other.Explosion();
        return false;
    }

    /// <summary>
    /// If the owner no longer exists, only a blast carrying the enemy killer name still hurts
    /// characters.
    /// </summary>
    void Reach(Controller victim)
    {
        if (owner.Exists())
        {
            if (WeaponsHelper.MayHurt(owner, victim)) HurtFor(owner, victim);
        }
        else if (ownerName == Controller.EnemyKillerName)
        {
            victim.ExplosionDamage(damage, ownerName, weaponImage, oneShot: false);
            CharacterHelper.CreateHitMarker(victim, null, CharacterHelper.FarBeyond(startPosition, victim));
        }
    }

    void HurtFor(Controller attacker, Controller victim)
    {
        WeaponsHelper.ScoreIfLethal(attacker, victim, damage, PreferenceKeys.ExplosionKill, KillKinds.Explosion);
        CreateHitMarker(victim);
        victim.ExplosionDamage(damage, attacker.CharacterName, weaponImage, victim.oneShotOneKill);
    }

    void CreateHitMarker(Controller victim)
    {
        // An owner caught in their own blast gets a marker worked out from where it went off.
        // Other victims are sent startPosition through their CharacterSync, if they have one.
        if (victim == owner) CharacterHelper.CreateHitMarker(victim, null, CharacterHelper.FarBeyond(Object.Position, victim));
        else victim.CharacterSync?.CreateHitMark(startPosition);
    }
}
