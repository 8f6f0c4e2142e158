using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

public sealed partial class CharacterGraph
{
    // Empty until a weapon overrides them, so that the body's own arms show through.
    readonly AnimationClip weaponIdle = new(CharacterClips.WeaponIdle, 1f, Loops: true);
    readonly AnimationClip weaponWalk = new(CharacterClips.WeaponWalk, 1f, Loops: true);
    readonly AnimationClip weaponRun = new(CharacterClips.WeaponRun, 1f, Loops: true);
    readonly AnimationClip weaponTake = new(CharacterClips.TakeWeapon, 0.4f);
    readonly AnimationClip weaponAttack = new(CharacterClips.WeaponAttack, 0.2f);
    readonly AnimationClip weaponReload = new(CharacterClips.WeaponReload, 1f);

    void AddWeaponLayers()
    {
        AddWeaponStates(UpperBodyLayer(steadiness: 1f));

        // Seen from outside, a little of the hips' swing keeps the upper body alive.
        AddWeaponStates(UpperBodyLayer(steadiness: 0.85f));

        HumanBone[] fingers = [.. HumanRig.Sides.SelectMany(HumanRig.Knuckles)];
        graph.Layer(new BoneMask(HumanRig.Skeleton, fingers), weight: 0f).State(CharacterStates.Idle, weaponIdle);
    }

    GraphLayer UpperBodyLayer(float steadiness) =>
        graph.Layer(new BoneMask(HumanRig.Skeleton, HumanRig.UpperBody) { Steadiness = steadiness }, weight: 0f, inverseKinematics: true);

    void AddWeaponStates(GraphLayer layer)
    {
        var idle = layer.State(CharacterStates.Idle, weaponIdle);
        var walk = layer.State(CharacterStates.Walk, weaponWalk);
        var run = layer.State(CharacterStates.Run, weaponRun, speedFactor: runMultiplier);
        var attacking = layer.State(CharacterStates.Attack, weaponAttack);
        var followThrough = layer.State("Follow Through", weaponAttack);
        var reloading = layer.State("Reload", weaponReload);

        // A weapon cannot fire until the first-person layer has been seen in Idle, so a take always leaves by way of it.
        layer.State(CharacterStates.TakeWeapon, weaponTake).To(idle, fade: ActionFade, after: 1f);

        new[] { idle, walk, run, attacking, followThrough }.To(reloading, reload, fade: 0.12f);
        new[] { idle, walk, run, followThrough }.To(attacking, attack, fade: 0.04f);
        reloading.To(idle, !reload, fade: 0.15f);

        // Attack must end with its flag, or reloading is refused. A throw or recoil that is not over plays on under another name.
        new[] { attacking, followThrough }.To(idle, !attack, fade: 0.08f, after: 0.9f);
        attacking.To(followThrough, !attack, fade: 0f, inStep: true);

        // Hand targets keep the offset from the hands that they have when a take ends, so until then the arms must not swing.
        var carrying = move & ((canWalkWithWeapon & hasWeaponTaken) | noWeapons);
        new[] { idle, walk, run }.To(idle, !carrying).To(walk, carrying & !sprint).To(run, carrying & sprint);
    }
}
