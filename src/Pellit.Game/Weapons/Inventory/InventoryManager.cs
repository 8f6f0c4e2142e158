using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

/// <summary>What a character carries: eight slots of weapons and fists, of which one entry is in its hands, and its kits.</summary>
public sealed partial class InventoryManager : Component
{
    public const int SlotCount = 8;

    public CharacterHelper.InventorySlot[] slots = [new(), new(), new(), new(), new(), new(), new(), new()];
    public int currentSlot;

    /// <summary>The loadout that the player last chose in the lobby.</summary>
    public List<int> selectedWeapons = [];

    /// <summary>How many entries the character was given to start with.</summary>
    public int allWeaponsCount;

    /// <summary>Draws tracers and the grenade arc.</summary>
    public Material? trailMaterial;
    public ProjectedDecal? BloodProjector;

    public Controller Controller = null!;

    /// <summary>The weapon that was drawn last. Emptying the hands keeps it, hidden; only a drop clears it.</summary>
    public WeaponController? WeaponController;
    public SceneObject? currentWeapon;

    /// <summary>A weapon is in the hands, not fists or nothing.</summary>
    public bool hasAnyWeapon;

    public LineRenderer? LineRenderer;

    bool inMultiplayerLobby;

    public CharacterHelper.InventorySlot ActiveSlot => slots[currentSlot];

    /// <summary>The chosen entry, or none while the chosen slot is empty.</summary>
    public CharacterHelper.Weapon? CurrentEntry => ActiveSlot.Current;

    public bool HoldsFists => CurrentEntry is { fistAttack: true };

    WeaponController? LastDrawn => WeaponController.OrNull();
    WeaponController? WeaponInHands => hasAnyWeapon ? LastDrawn : null;

    Animator Animator => Controller.anim;
    CameraController Rig => Controller.CameraController;

    bool IsRemoteCopy => Controller.isMultiplayerCharacter;
    bool IsPaused => Controller.isPause || Rig.cameraPause;

    /// <summary>The match to tell of an action: none in single player, and none for a remote copy.</summary>
    CharacterSync? Sender => IsRemoteCopy ? null : Controller.CharacterSync;

    /// <summary>Plays a sound from the character itself.</summary>
    public void Play(SoundClip? sound)
    {
        if (sound is not null) Get<AudioSource>()?.PlayOnce(sound);
    }

    protected override void OnEnabled()
    {
        inMultiplayerLobby = World.Find<Lobby>() is not null;
        if (inMultiplayerLobby) return;

        StopRoutines();
        Controller = Object.Require<Controller>();
        SmoothIKSwitch = 0;
        hasWeaponTaken = false;
        canDropWeapon = true;
        currentSlot = slots[0].currentWeaponInSlot = 0;
        if (!Controller.AdjustmentScene) SetShown(Hud?.WeaponAmmo, true);

        FindWeapons();
        if (!LineRenderer.Exists()) LineRenderer = Helper.SetLineRenderer(Object, trailMaterial);
        if (!Object.Has<AudioSource>()) Object.Add(new AudioSource { SpatialBlend = 1 });
        SetFistVolumes(on: false);
        if (!fistInstance) CharacterHelper.SetInventoryUI(Controller, this);
        fistInstance = true;

        FindWeapon(plus: true, sendToNetwork: true);
        if (!Controller.AdjustmentScene) DeactivateInventory();
    }

    protected override void OnFrame()
    {
        if (inMultiplayerLobby || !Controller.ActiveCharacter || IsRemoteCopy || Controller.AdjustmentScene) return;

        TakeOverHud();
        DrawGrenadeArc();
        RenewBobbingOnRequest();
        FlashEffect();
        CheckPickUp();
        if (Controller.WasPressed(PlayerAction.DropWeapon)) DropWeapon(getNewWeapon: true);
        if (Controller.WasPressed(PlayerAction.WeaponUp)) WeaponUp();
        if (Controller.WasPressed(PlayerAction.WeaponDown)) WeaponDown();
        if (HoldsFists) ReadFistInput();
        MeleeAttackTimeout();
        WorkWheel();
        if (!inventoryIsOpened) ShowHeldEntry();
    }

    void DrawGrenadeArc()
    {
        if (!LineRenderer.Exists()) return;

        if (LastDrawn is { Object.Active: true } weapon && hasWeaponTaken && IsLiningUpGrenade(weapon))
            ShowGrenadeTrajectory(LineRenderer, weapon);
        else
            HideGrenadeTrajectory(LineRenderer);
    }

    bool IsLiningUpGrenade(WeaponController weapon) =>
        weapon.ActiveAttack is { AttackType: TypeOfAttack.Grenade } or { AttackType: TypeOfAttack.GrenadeLauncher, showTrajectory: true }
        && (weapon.isAimEnabled || Controller.IsTopDown)
        && weapon is { canDrawGrenadesPath: true, isReloadEnabled: false };

    void RenewBobbingOnRequest()
    {
        if (LastDrawn is not { resetBobbing: true } weapon) return;

        Rig.InitializeHeadBobbingValues(weapon);
        weapon.resetBobbing = false;
    }
}
