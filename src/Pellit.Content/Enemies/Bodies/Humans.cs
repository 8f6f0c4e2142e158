using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Puts soldiers and the undead together on the human figure.</summary>
static class Humans
{
    const float Height = 1.8f, Radius = 0.4f;

    // From the upper-body bone: wide, since a blow is not aimed, and as long as the reach at which it is struck.
    static readonly Bounds BlowVolume = new(new(-0.7f, -0.5f, 0), new(0.7f, 1.3f, 1.75f));

    public static SceneObject Soldier(string name, Outfit outfit, Phrases voice, Bearing bearing, Drill drill, EnemyController enemy)
    {
        var figure = Dress(name, outfit, bearing, enemy, stoop: 0);
        var (arms, attack) = (drill.Arms, enemy.OwnAttack);
        var shape = arms.Model.Mesh.Bounds;
        var muzzle = new SceneObject("Muzzle").At(arms.Muzzle);

        enemy.Weapon = figure[HumanBone.RightHand].Add(new SceneObject(arms.Name)
        {
            new MeshRenderer(arms.Model.Mesh, arms.Model.Materials),
            new BoxCollider { Centre = shape.Centre, Size = shape.Size },
            muzzle,
        }.At(HumanRig.Grip(BodySide.Right)));

        drill.ApplyTo(attack);
        attack.AttackSpawnPoints = [muzzle];
        if (attack.IsFire) attack.DamageColliders = [Volume(figure, Tags.Fire, new(new(-0.5f, 0, 0.6f), new(0.5f, 0.8f, enemy.FireRange)))];
        return Fittings.Fit(figure.Root, enemy, voice, Height, Radius);
    }

    public static SceneObject Undead(string name, Outfit outfit, Phrases voice, Bearing bearing, float stoop, EnemyController enemy)
    {
        var figure = Dress(name, outfit, bearing, enemy, stoop);
        enemy.OwnAttack.DamageColliders = [Volume(figure, Tags.MeleeCollider, BlowVolume)];
        return Fittings.Fit(figure.Root, enemy, voice, Height, Radius);
    }

    /// <summary>The stoop is the degrees by which it usually leans forward; its eyes look up by as much.</summary>
    static Figure Dress(string name, Outfit outfit, Bearing bearing, EnemyController enemy, float stoop)
    {
        var figure = new Figure(name, outfit);
        bearing.ApplyTo(enemy);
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
