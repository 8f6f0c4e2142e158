namespace Halvorne.Pellit.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>One attack mode of a weapon, with its own ammunition, clips, effects and crosshair.</summary>
    public sealed class Attack
    {
        public TypeOfAttack AttackType;
        public int weapon_damage = 10;

        /// <summary>The least time between two attacks, in seconds.</summary>
        public float RateOfAttack = 0.5f;

        /// <summary>The tangent of the largest angle by which a shot strays.</summary>
        public float ScatterOfBullets;
        public float attackNoiseRadiusMultiplier = 2;

        /// <summary>Fires by itself at an enemy in the sights within <see cref="attackDistance"/>.</summary>
        public bool autoAttack;
        public float attackDistance = 50;

        /// <summary>The single-fire preset, then the automatic one; <see cref="currentBulletType"/> indexes it.</summary>
        public List<BulletsSettings> BulletsSettings = [new(), new()];
        public int currentBulletType;
        public bool visualizeBullets = true;

        /// <summary>When off, a clip's event ejects the casing instead of the shot.</summary>
        public bool spawnShellsImmediately = true;

        /// <summary>Loaded, magazine size and reserve. A flame counts seconds; each grenade counts as loaded and in reserve.</summary>
        public float curAmmo = 12, maxAmmo = 12, inventoryAmmo = 24;
        public string ammoName = "gun";

        public float FlySpeed = 20;
        public float GrenadeExplosionTime = 3;
        public bool ExplodeWhenTouchGround = true;
        public bool StickToObject;
        public bool showTrajectory = true;
        public bool applyForce = true;
        public bool flashExplosion;

        /// <summary>Upper-body clips. The first is the shot or the throw; a melee attack draws from all of them.</summary>
        public List<AnimationClip?> WeaponAttacks = [null];
        public List<AnimationClip?> WeaponAttacksFullBody = [null];
        public List<AnimationClip?> WeaponAttacksFullBodyCrouch = [null];
        public AnimationClip? WeaponAutoShoot, WeaponReload;

        /// <summary>The magazine on the model, which is also the pattern for rockets and launched grenades.</summary>
        public SceneObject? magazine;

        /// <summary>Copies of <see cref="magazine"/> that sit on the weapon until they are dropped or fired.</summary>
        public List<SceneObject> TempMagazine = [];
        public SceneObject? Barrel;
        public Helper.RotationAxes barrelRotationAxes;
        public SceneObject? AttackSpawnPoint, ShellPoint;

        /// <summary>The trigger volume of a swing or a flame.</summary>
        public BoxCollider? AttackCollider;

        public SceneObject? MuzzleFlash, Shell, Explosion;

        /// <summary>Flame or rocket exhaust, copied at every step of the attack. Each copy must remove itself.</summary>
        public List<ParticleEmitter?> attackEffects = [];
        public SoundClip? AttackAudio, ReloadAudio, NoAmmoShotAudio;

        public CrosshairType sightType;
        public float CrosshairSize = 25;
        public Sprite? UpPart, DownPart, LeftPart, RightPart, MiddlePart;

        /// <summary>Rest offsets of the middle, top, bottom, right and left parts.</summary>
        public Vector2[] crosshairPartsPositions = [new(0, 0), new(0, 30), new(0, -30), new(30, 0), new(-30, 0)];

        /// <summary>Whether the attack goes on while the trigger is held, rather than once for each press.</summary>
        public bool IsAutomatic =>
            AttackType is TypeOfAttack.Flame or TypeOfAttack.Minigun
            || (AttackType == TypeOfAttack.Bullets && currentBulletType == WeaponsHelper.BulletsSettings.AutomaticFire);

        /// <summary>Whether the attack is made with the hand itself, and so has no muzzle and no magazine.</summary>
        public bool IsHandHeld => AttackType is TypeOfAttack.Melee or TypeOfAttack.Grenade;

        public bool IsOutOfGrenades => AttackType == TypeOfAttack.Grenade && curAmmo <= 0;

        public bool HasBothFireModes => AttackType == TypeOfAttack.Bullets && BulletsSettings.TrueForAll(preset => preset.Active);

        public AnimationClip? FirstClip => WeaponAttacks.ElementAtOrDefault(0);

        /// <summary>Adds to the reserve. Grenades are never reloaded, so the whole of theirs is in hand at once.</summary>
        public void AddAmmo(float amount)
        {
            inventoryAmmo += amount;
            if (AttackType == TypeOfAttack.Grenade) curAmmo = inventoryAmmo;
        }

        /// <summary>Fills the magazine as far as the reserve allows.</summary>
        public void LoadFromReserve()
        {
            var moved = MathF.Min(inventoryAmmo, maxAmmo - curAmmo);
            inventoryAmmo -= moved;
            curAmmo += moved;
        }
    }
}
