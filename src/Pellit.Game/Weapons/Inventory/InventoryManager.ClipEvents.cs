namespace Halvorne.Pellit.Scripts;

// The events that weapon clips raise by name. One may arrive after its weapon has gone.
public sealed partial class InventoryManager
{
    const float DroppedMagazineSeconds = 10;
    const float RegripSpeed = 0.5f, RegripTurnRate = 10, RegripTolerance = 0.2f;

    /// <param name="value">"show", "hide", or "hideAndCreate" to put a loose copy in its place.</param>
    public void ChangeMagazineVisibility(string value)
    {
        if (LastDrawn is not { ActiveAttack.magazine: { } magazine } weapon) return;

        if (value is "show" or "hide") magazine.Active = value == "show";
        else if (value == "hideAndCreate") weapon.HideAndCreateNewMagazine();
    }

    public void DropMagazine()
    {
        if (LastDrawn is not { ActiveAttack.TempMagazine: var magazines }) return;

        foreach (var magazine in magazines.Where(Existence.Exists))
        {
            magazine.Parent = null;
            magazine.Add<RigidBody>();
            magazine.Add(new DestroyObject { DestroyTime = DroppedMagazineSeconds });
        }

        magazines.Clear();
    }

    public void SpawnShell() => LastDrawn?.EjectShell();

    public void PlayAttackSound()
    {
        if (HoldsFists || ActiveSlot.IsEmpty)
        {
            Play(fistAttackAudio);
        }
        else if (LastDrawn is { ActiveAttack.AttackAudio: { } sound } weapon && weapon.Get<AudioSource>() is { } speaker)
        {
            speaker.Loops = false;
            speaker.PlayOnce(sound);
        }
    }

    /// <param name="side">"left", "right", or "rightAndPlace" to also ease the weapon back into its grip.</param>
    public void ChangeParent(string side)
    {
        if (LastDrawn is not { } weapon) return;

        if (side == "left") weapon.Object.Parent = Controller.BodyObjects.LeftHand;
        if (side is "right" or "rightAndPlace") weapon.Object.Parent = Controller.BodyObjects.RightHand;
        if (side == "rightAndPlace") StartRoutine(SetWeaponPosition(weapon), nameof(SetWeaponPosition));
    }

    public void LaunchGrenade()
    {
        // A grenade that has left already is hidden, and must not leave twice.
        if (LastDrawn is { IsRunning: true, ActiveAttack.AttackType: WeaponsHelper.TypeOfAttack.Grenade } weapon) weapon.LaunchGrenade();
    }

    Routine SetWeaponPosition(WeaponController weapon)
    {
        while (weapon == LastDrawn)
        {
            var (held, position, angles) = (weapon.Object, weapon.ActivePose.WeaponPosition, weapon.ActivePose.WeaponRotation);
            IKHelper.StepTarget(held, position, angles, RegripSpeed, RegripTurnRate);
            if (Vector3.LessThanAll(Vector3.Abs(held.LocalPosition - position), new Vector3(RegripTolerance))
                && held.LocalRotation.AngleTo(Quaternion.FromAngles(angles)) < RegripTolerance)
            {
                held.At(position, angles);
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
