namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    /// <summary>An enemy's attack: its kind and numbers, and the effects, clips and volumes that it needs.</summary>
    public sealed class EnemyAttack
    {
        public AttackTypes AttackType;

        /// <summary>For each hit, or for each second of flame.</summary>
        public int Damage = 5;

        /// <summary>How far a bullet's or rocket's aim may stray along the world's x and y, in metres.</summary>
        public float Scatter = 1;

        /// <summary>The least time between two attacks, in seconds. A flame ignores it.</summary>
        public float RateOfAttack = 0.5f;

        public bool UseReload;

        /// <summary>The size of the magazine.</summary>
        public float InventoryAmmo = 20;
        public float CurrentAmmo = 20;

        // Templates
        public SceneObject? Rocket, Fire, MuzzleFlash, Explosion;

        /// <summary>The muzzles or nozzles.</summary>
        public List<SceneObject?> AttackSpawnPoints = [];

        /// <summary>The volumes of blows or flames. A flame's is paired by index with its nozzle.</summary>
        public List<BoxCollider?> DamageColliders = [];

        public SoundClip? AttackAudio;
        public List<AnimationClip?> MeleeAttackAnimations = [];
        public AnimationClip? HandsAttackAnimation, HandsIdleAnimation, HandsReloadAnimation;

        public bool IsMelee => AttackType == AttackTypes.Melee;

        public bool IsFire => AttackType == AttackTypes.Fire;
    }
}
