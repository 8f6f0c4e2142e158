namespace Halvorne.Pellit.Scripts;

/// <summary>Shows a fresh magazine in the left hand during a reload, from when the hand has been to the belt until it is seated.</summary>
public sealed class SpareMagazine : Component
{
    // In the weapon's frame: lower than the hand goes for anything else.
    const float BeltDepth = -0.26f;

    /// <summary>The hidden stand-in, a child of the weapon.</summary>
    public SceneObject? Spare;

    /// <summary>The point by which it is held, in the hand bone and in the magazine.</summary>
    public Vector3 InHand, InMagazine;

    protected override void AfterAnimation()
    {
        if (!Spare.Exists()) return;

        if (Get<WeaponController>() is not { Enabled: true, isReloadEnabled: true } weapon || !LacksMagazine(weapon.ActiveAttack))
        {
            Spare.Active = false;
            return;
        }

        var hand = Object.PointToLocal(weapon.Controller.BodyObjects.LeftHand.PointToWorld(InHand));
        Spare.Active |= hand.Y < BeltDepth;
        Spare.LocalPosition = hand - InMagazine;
    }

    static bool LacksMagazine(WeaponsHelper.Attack attack) =>
        attack is { AttackType: not WeaponsHelper.TypeOfAttack.GrenadeLauncher, TempMagazine: [], magazine.Active: false };
}
