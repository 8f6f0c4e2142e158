/*
 * Turns bones or colliders into BodyPartCollider zones, each with a damage multiplier and an
 * owner. For a human skeleton, AddZones builds the zones and its caller then sets the owner; other
 * shapes get theirs straight from a collider list. Enlist also records an enemy's zones on that
 * enemy. Until its owner is set, a zone passes on no bullet damage.
 */
using static Halvorne.Pellit.Scripts.BodyPartCollider.BodyPart;

namespace Halvorne.Pellit.Scripts;

// Gives characters and enemies their hit zones.
public static partial class Helper
{
    /// <summary>
    /// Matched to the bone list by position, so the caller's order matters: index 2 is the head, 3
    /// to 6 are legs, 7 to 10 hands. Zip stops at the shorter list, so a twelfth bone would get no
    /// zone.
    /// </summary>
    static readonly BodyPartCollider.BodyPart[] PartOfBone = [Body, Body, Head, Legs, Legs, Legs, Legs, Hands, Hands, Hands, Hands];

    public static void ManageBodyColliders(List<SceneObject?> bodyParts, Controller controller)
    {
        var (head, body) = (controller.headMultiplier, controller.bodyMultiplier);
        foreach (var zone in AddZones(bodyParts, head, body, controller.handsMultiplier, controller.legsMultiplier))
            zone.Controller = controller;
    }

    /// <summary>For an enemy with a human skeleton.</summary>
    public static void ManageBodyColliders(List<SceneObject?> bodyParts, EnemyController enemy)
    {
        foreach (var zone in AddZones(bodyParts, enemy.headMultiplier, enemy.bodyMultiplier, enemy.handsMultiplier, enemy.legsMultiplier))
            Enlist(zone, enemy);
    }

    /// <summary>For an enemy of any other shape.</summary>
    public static void ManageBodyColliders(List<AIHelper.GenericCollider> colliders, EnemyController enemy)
    {
        foreach (var (index, entry) in colliders.Index())
        {
            if (!entry.collider.Exists()) continue;

            // The index counts skipped entries too, so if the first collider is missing, none of
            // these zones senses smoke or characters.
            var zone = new BodyPartCollider { checkColliders = index == 0, damageMultiplayer = entry.damageMultiplier };
            Enlist(entry.collider.Object.Add(zone), enemy);
        }
    }

    static List<BodyPartCollider> AddZones(List<SceneObject?> bones, float head, float body, float hands, float legs)
    {
        List<BodyPartCollider> zones = [];
        foreach (var (index, (bone, part)) in bones.Zip(PartOfBone).Index())
        {
            if (!bone.Exists()) continue;

            var multiplier = part switch { Head => head, Hands => hands, Legs => legs, _ => body };
            zones.Add(bone.Add(new BodyPartCollider { bodyPart = part, damageMultiplayer = multiplier, checkColliders = index == 0 }));
            bone.Get<RigidBody>()?.IsKinematic = true;
        }

        return zones;
    }

    static void Enlist(BodyPartCollider zone, EnemyController enemy)
    {
        zone.EnemyController = enemy;
        enemy.allBodyColliders.Add(zone);
    }
}
