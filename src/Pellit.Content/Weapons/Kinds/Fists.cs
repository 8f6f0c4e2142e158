/*
 * Arms an inventory for fighting with bare hands. GiveTo fills in the settings, sounds and clips,
 * hangs a volume on each hand bone of the figure and ties both to one SingleBlow. The clips are
 * static, so they are made once and shared, while each inventory gets lists of its own. Whooshing
 * also serves the swings of Blade.
 */
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Bare hands: their clips, their picture and the volumes that they strike with.</summary>
static class Fists
{
    const float Damage = 25, Interval = 0.5f, PunchSeconds = 0.42f, FullBodySeconds = 0.68f;

    static readonly WeaponsHelper.WeaponAnimation Carrying = FreeHandling.Fists.Carrying();
    static readonly AnimationClip[] Punches = BothHands("Punch", FreeHandling.Fists.WithArms(Blow.Punch, PunchSeconds));
    static readonly AnimationClip[] FullBodyPunches =
        BothHands("Full-body punch", FreeHandling.Fists.WithBody(Blow.Punch, FullBodySeconds, Poses.Standing));

    // As wide as the pictures of weapons, whose place it takes.
    static readonly Texture Picture = Texture.Painted(nameof(Fists), 256, 128, point =>
        Colour.White with { A = point.X is > 0.25f and < 0.75f ? Icons.Fist.Texture.Sample(point with { X = 2 * point.X - 0.5f }).A : 0 },
        repeats: false);

    public static void GiveTo(InventoryManager inventory, Figure figure)
    {
        (inventory.HasFistAttack, inventory.FistDamage, inventory.RateOfAttack) = (true, Damage, Interval);
        (inventory.FistIcon, inventory.fistAttackAudio) = (Picture, WeaponSounds.Punch);
        (inventory.HandsIdle, inventory.HandsWalk, inventory.HandsRun) = (Carrying.WeaponIdle, Carrying.WeaponWalk, Carrying.WeaponRun);
        (inventory.fistAttackHandsAnimations, inventory.fistAttackFullBodyAnimations) = ([.. Punches], [.. FullBodyPunches]);
        // Both volumes must exist before the SingleBlow below reads them back. Each call hangs new
        // ones on the bones, so a figure should get one call.
        inventory.LeftHandCollider = Volume(figure[HumanBone.LeftHand]);
        inventory.RightHandCollider = Volume(figure[HumanBone.RightHand]);
        figure.Root.Add(new SingleBlow { Volumes = [inventory.LeftHandCollider, inventory.RightHandCollider] });
    }

    /// <summary>Has a blow make its sound as it sets out.</summary>
    public static Movement Whooshing(this Movement blow) => blow.Raising(0.15f * blow.Length, nameof(InventoryManager.PlayAttackSound));

    /// <summary>
    /// The left punch is the mirror image of the right, so a change to one changes both. A punch of
    /// 0.42 s sounds at 0.15 × 0.42 = 0.063 s.
    /// </summary>
    static AnimationClip[] BothHands(string name, Movement right) =>
        [right.Whooshing().ToClip($"{name} right"), right.Mirrored.Whooshing().ToClip($"{name} left")];

    /// <summary>
    /// Along z it reaches from -0.05 to 0.65 of the hand. The second Add gives back the collider,
    /// which the inventory keeps, and not its holder.
    /// </summary>
    static BoxCollider Volume(SceneObject hand) => hand.Add(new SceneObject("Fist") { Tag = Tags.MeleeCollider })
        .Add(new BoxCollider { Enabled = false, IsTrigger = true, Centre = new(0, 0, 0.3f), Size = new(0.35f, 0.35f, 0.7f) });
}
