namespace Halvorne.Pellit.Scripts;

/// <summary>A hit zone on one bone. It weights bullets, and flags blades and flames for its owner to poll in the same frame.</summary>
public sealed partial class BodyPartCollider : Component, ITriggerListener
{
    public const string MeleeAttack = "Melee", FireAttack = "Fire";

    /// <summary>The owner, which is one or the other.</summary>
    public Controller? Controller;
    public EnemyController? EnemyController;

    public BodyPart bodyPart;
    public float damageMultiplayer = 2;

    /// <summary>This is the one zone by which an enemy notices smoke, and characters that touch it.</summary>
    public bool checkColliders;

    /// <summary>This frame's contact: its kind, and the attacker's root object.</summary>
    public bool gettingDamage;
    public string attackType = "";
    public SceneObject? attacking;

    EnemyController? SensingEnemy => checkColliders ? EnemyController : null;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.MeleeCollider && SingleBlow.Lands(other, Object.Root)) Flag(MeleeAttack, other);
    }

    public void WhileInTrigger(Collider other)
    {
        if (other.Object.Tag == Tags.Fire) Flag(FireAttack, other);
        if (SensingEnemy is not { } enemy) return;

        if (other.Object.Layer == Layers.Smoke) enemy.InSmoke = true;
        if (other.Object.Tag is not (Tags.MeleeCollider or Tags.Fire)) SenseCharacter(enemy, other.Object.Root, touching: true);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (SensingEnemy is not { } enemy) return;

        if (other.Object.Layer == Layers.Smoke) enemy.InSmoke = false;
        SenseCharacter(enemy, other.Object.Root, touching: false);
    }

    protected override void AfterAnimation() => (gettingDamage, attackType, attacking) = (false, "", null);

    void Flag(string kind, Collider volume) => (gettingDamage, attackType, attacking) = (true, kind, volume.Object.Root);

    static void SenseCharacter(EnemyController enemy, SceneObject character, bool touching)
    {
        foreach (var record in enemy.Players)
        {
            if (record.player != character) continue;

            record.HearPlayer = touching && !record.isObstacle;
            if (record.HearPlayer) enemy.IKnowWherePlayerIs = false;
        }
    }
}
