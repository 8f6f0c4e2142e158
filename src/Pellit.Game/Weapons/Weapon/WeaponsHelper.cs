namespace Halvorne.Pellit.Scripts;

/// <summary>The records of a weapon, and what the inventory, the weapons and the enemies share about using one.</summary>
public static partial class WeaponsHelper
{
    /// <summary>Makes a character's own copy of a weapon template, loaded and in its right hand, and adds it to a slot.</summary>
    public static void InstantiateWeapon(SceneObject weapon, int index, InventoryManager manager, Controller controller)
    {
        var copy = weapon.Copy();
        copy.Name = weapon.Name;
        if (copy.Get<PickupItem>() is { } item) item.Discard();

        manager.slots[index].currentWeaponInSlot = 0;
        manager.slots[index].weaponSlotInGame.Add(new CharacterHelper.Weapon { weapon = copy });
        manager.hasAnyWeapon = true;
        manager.allWeaponsCount++;

        var weaponController = copy.Get<WeaponController>()!;
        foreach (var attack in weaponController.Attacks)
            attack.curAmmo = attack.AttackType == TypeOfAttack.Grenade ? attack.inventoryAmmo : attack.maxAmmo;

        SetWeaponController(weaponController, manager, controller);
    }

    /// <summary>Puts a weapon into a character's right hand and starts it.</summary>
    public static void SetWeaponController(WeaponController weapon, InventoryManager manager, Controller controller)
    {
        if (controller.BodyObjects.RightHand.Exists()) weapon.Object.SetParent(controller.BodyObjects.RightHand, keepWorldPose: true);

        weapon.WeaponManager = manager;
        weapon.Controller = controller;
        weapon.isMultiplayerWeapon = controller.isMultiplayerCharacter;
        weapon.Enabled = true;
    }

    public static void PlaceWeapon(WeaponInfo weaponInfo, SceneObject target)
    {
        if (weaponInfo.WeaponSize != Vector3.Zero) target.LocalScale = weaponInfo.WeaponSize;
        target.LocalPosition = weaponInfo.WeaponPosition;
        target.LocalEulerAngles = weaponInfo.WeaponRotation;
    }

    /// <summary>Places the weapon and its hand targets anew from the pose record in use.</summary>
    public static void SetWeaponPositions(WeaponController weapon, bool placeAll, SceneObject dirObj)
    {
        IKHelper.CheckIK(weapon);
        IKHelper.PlaceAllIKObjects(weapon, weapon.ActivePose, placeAll, dirObj);
        PlaceWeapon(weapon.ActivePose, weapon.Object);
    }

    /// <summary>Chooses the pose record for a character tag and a view. A tag without a row of its own takes the first row.</summary>
    public static void SetHandsSettingsSlot(ref int index, int tag, CharacterHelper.CameraType view, WeaponController weapon)
    {
        var ownRow = weapon.IkSlots.Find(row => row.currentTag == tag);
        var row = ownRow ?? weapon.IkSlots[0];
        index = view switch
        {
            CharacterHelper.CameraType.FirstPerson => row.fpsSettingsSlot,
            CharacterHelper.CameraType.TopDown => row.tdsSettingsSlot,
            _ => ownRow is not null && weapon.Controller.tdModeLikeTp ? row.tdsSettingsSlot : row.tpsSettingsSlot,
        };
    }

    public static void MinigunBarrelRotation(WeaponController weapon)
    {
        if (weapon.ActiveAttack is not { AttackType: TypeOfAttack.Minigun, Barrel: { } barrel } attack) return;
        if (weapon.Controller.isPause || weapon.Controller.CameraController.cameraPause) return;

        var axis = attack.barrelRotationAxes switch
        {
            Helper.RotationAxes.X => Vector3.UnitX,
            Helper.RotationAxes.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };

        // Turned as a rotation: a pitch that is read back and added to would stall at 90°.
        barrel.LocalRotation = (barrel.LocalRotation * Quaternion.About(axis, weapon.BarrelRotationSpeed)).Unit;
    }

    /// <summary>Draws a clip's index, never the same one twice in a row where there is a choice.</summary>
    public static int GetRandomIndex(List<AnimationClip?> animations, ref int lastAttackAnimationIndex) =>
        Helper.GetRandomIndex(ref lastAttackAnimationIndex, animations.Count);

    /// <summary>Draws a sound or a texture. The last of several is a spare that is never drawn.</summary>
    public static T? PickButLast<T>(IReadOnlyList<T?> choices) where T : class =>
        choices.Count == 0 ? null : choices[World.Current.Random.Between(0, choices.Count - 1)];

    public static bool CanAim(bool isMultiplayerWeapon, Controller controller) =>
        isMultiplayerWeapon || !(controller.IsTopDown || controller.isPause || controller.AlwaysAimsInThirdPerson);

    public static void ReplaceRunAnimation(Controller controller, AnimationClip? animation, float speedMultiplier)
    {
        controller.ClipOverrides[CharacterClips.WeaponRun] = animation;
        controller.ApplyClipOverrides();
        controller.anim.Set(CharacterParams.RunAnimationMultiplier, speedMultiplier);
    }

    /// <summary>In seconds; a missing clip takes no time.</summary>
    internal static float LengthOf(AnimationClip? clip) => clip?.Length ?? 0;
}
