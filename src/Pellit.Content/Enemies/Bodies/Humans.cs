using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Puts soldiers and the undead together on the human figure.</summary>
static class Humans
{
    const float Height = 1.8f, Radius = 0.4f;

    // A rocket that started inside the gun's collider would burst there.
    const float MuzzleClearance = 0.05f;

    // From the upper-body bone: wide, since a blow is not aimed, and as long as the reach at which it is struck.
    static readonly Bounds BlowVolume = new(new(-0.7f, -0.5f, 0), new(0.7f, 1.3f, 1.75f));

    public static SceneObject Soldier(string name, Outfit outfit, Phrases voice, Carriage carriage, Drill drill, EnemyController enemy)
    {
        var figure = Dress(name, outfit, carriage, enemy, stoop: 0);
        var (gun, attack) = (drill.Gun, enemy.OwnAttack);
        var muzzle = new SceneObject("Muzzle").At(gun.Muzzle + Vector3.Forward * MuzzleClearance);

        enemy.Weapon = figure[HumanBone.RightHand].Add(gun.ToObject())
            .With(new BoxCollider { Centre = gun.Bounds.Centre, Size = gun.Bounds.Size })
            .With(muzzle);
        enemy.Weapon.SetLocalPose(gun.InRightHand.Position, gun.InRightHand.Rotation);

        drill.ApplyTo(attack);
        attack.AttackSpawnPoints = [muzzle];
        if (attack.IsFire) attack.DamageColliders = [Volume(figure, Tags.Fire, new(new(-0.5f, 0, 0.6f), new(0.5f, 0.8f, enemy.FireRange)))];
        return Fittings.Fit(figure.Root, enemy, voice, Height, Radius);
    }

    public static SceneObject Undead(string name, Outfit outfit, Phrases voice, Carriage carriage, float stoop, EnemyController enemy)
    {
        var figure = Dress(name, outfit, carriage, enemy, stoop);
        var reach = Volume(figure, Tags.MeleeCollider, BlowVolume);
        enemy.OwnAttack.DamageColliders = [reach];

        // A blow sweeps through the head, the trunk and the arms in turn, and would hurt once for each of them.
        figure.Root.Add(new SingleBlow { Volumes = [reach] });
        return Fittings.Fit(figure.Root, enemy, voice, Height, Radius);
    }

    /// <summary>The stoop is the degrees by which it usually leans forward; its eyes look up by as much.</summary>
    static Figure Dress(string name, Outfit outfit, Carriage carriage, EnemyController enemy, float stoop)
    {
        var figure = new Figure(name, outfit);
        carriage.ApplyTo(enemy);
        enemy.directionObject = figure[HumanBone.Spine].Add(new SceneObject("Eyes").At(HumanRig.Eyes, new(-stoop, 0, 0)));
        enemy.BodyParts = [.. figure.HitZones];
        (enemy.headMultiplier, enemy.bodyMultiplier, enemy.handsMultiplier, enemy.legsMultiplier) = (10, 1, 0.5f, 0.5f);
        enemy.BloodHoles = [.. EffectTextures.Splashes];
        enemy.EnemyHit = Fittings.Wounds(figure[HumanBone.Chest], figure[HumanBone.Head], Effects.BloodSpray);
        return figure;
    }

    // A live volume stops the player's bullets. As a part of the trunk's body it passes them on as hits, and is no shield.
    static BoxCollider Volume(Figure figure, string tag, Bounds shape) => figure[HumanBone.Spine]
        .Add(new SceneObject("Reach") { Tag = tag })
        .Add(new BoxCollider { Centre = shape.Centre, Size = shape.Size, IsTrigger = true, Enabled = false });
}
