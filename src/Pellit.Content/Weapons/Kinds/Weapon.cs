using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>The design of a weapon, from which each world builds its template. Models and clips are made once, when first needed.</summary>
public abstract class Weapon
{
    const float AimingSpeed = 2, Mass = 3, FullLoudnessDistance = 8, HearingDistance = 150;

    WeaponAnimation? clips;

    /// <param name="slot">The inventory slot that it goes into, from 0.</param>
    protected Weapon(int slot) => (Slot, Template) = (slot, new Template(Build));

    public int Slot { get; }
    public Template Template { get; }
    public WeaponModel Model => field ??= Shape();
    public string Name => Model.Name;
    public Texture Picture => Model.Picture;

    private protected abstract WeaponModel Shape();

    private protected abstract WeaponAnimation Carrying();

    private protected abstract WeaponInfo PoseRecord(CharacterHelper.CameraType view);

    /// <summary>Gives the controller its attacks and its manners, and the weapon whatever parts those need.</summary>
    private protected abstract void Arm(WeaponController weapon);

    /// <summary>A trigger on the weapon that hurts whoever it touches while an attack has it switched on.</summary>
    private protected static BoxCollider HitVolume(SceneObject holder, string tag, Triple centre, Triple size) =>
        holder.Add(new SceneObject("Hit volume") { Tag = tag })
            .Add(new BoxCollider { Enabled = false, IsTrigger = true, Centre = centre, Size = size });

    SceneObject Build()
    {
        var weapon = new WeaponController
        {
            Enabled = false,
            characterAnimations = clips ??= Carrying(),
            WeaponInfos =
            [
                PoseRecord(CharacterHelper.CameraType.FirstPerson),
                PoseRecord(CharacterHelper.CameraType.ThirdPerson),
                PoseRecord(CharacterHelper.CameraType.TopDown),
            ],
            IkSlots = [new() { fpsSettingsSlot = 0, tpsSettingsSlot = 1, tdsSettingsSlot = 2 }],
            aimingSpeed = AimingSpeed,
            weaponImage = Picture,
            blipImage = MapIcons.Weapon,
            DropWeaponAudio = WeaponSounds.Drop,
            PickUpWeaponAudio = Cues.WeaponTaken,
        };
        var root = Model.ToObject().With(
            weapon,
            new BoxCollider { Centre = Model.Bounds.Centre, Size = Model.Bounds.Size },
            new RigidBody { Mass = Mass, AngularDrag = 2 },
            new AudioSource { SpatialBlend = 1, MinDistance = FullLoudnessDistance, MaxDistance = HearingDistance });
        Arm(weapon);

        // Painted meanwhile, or the first sight of the wheel would hold the game up for all its pictures.
        var picture = Picture;
        Task.Run(() => picture.Pixels);
        return root;
    }
}
