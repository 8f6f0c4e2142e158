namespace Halvorne.Pellit.Scripts;

/// <summary>A computer-controlled enemy, as weapons, characters and the level see it.</summary>
public sealed partial class EnemyController : Component
{
    public float EnemyHealth = 100;
    public List<AIHelper.EnemyAttack> Attacks = [];
    public MovementBehavior? Behaviour;

    /// <summary>Its entry in the level's table of enemies.</summary>
    public int indexInGameManager;

    public EnemyHit? EnemyHit;
    public EnemyAttack? EnemyAttack;
    public List<Texture?> BloodHoles = [];

    /// <summary>Its eyes.</summary>
    public SceneObject? directionObject;
    public List<AIHelper.Player> Players = [];
    public bool InSmoke, inGrass, IKnowWherePlayerIs;

    /// <summary>Its hit zones are on <see cref="BodyParts"/>, and not on <see cref="genericColliders"/>.</summary>
    public bool isHuman;
    public List<SceneObject?> BodyParts = [.. new SceneObject?[Controller.BodyPartCount]];
    public List<AIHelper.GenericCollider> genericColliders = [];
    public List<BodyPartCollider> allBodyColliders = [];
    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;

    /// <summary>How alarming the last hit was.</summary>
    public float LastAlarm { get; private set; }

    public void GetShotFromWeapon(float value) => LastAlarm = value;

    public void PlayDamageAnimation() => EnemyHit?.PlayBlood();

    protected override void OnCreated()
    {
        EnemyHit ??= Get<EnemyHit>();
        EnemyAttack ??= Get<EnemyAttack>();
        Helper.ChangeLayersRecursively(Object, Layers.Enemy);
        if (isHuman) Helper.ManageBodyColliders(BodyParts, this);
        else Helper.ManageBodyColliders(genericColliders, this);
    }
}
