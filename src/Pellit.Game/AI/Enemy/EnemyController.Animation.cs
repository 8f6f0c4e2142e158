using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// The enemy's own clips, and how they set its pace.
public sealed partial class EnemyController : IRootMotionListener
{
    public AnimationGraph? AnimatorController;
    public AnimationClip? IdleAnimation, CrouchIdleAnimation, WalkAnimation, RunAnimation, LeftRotationAnimation, RightRotationAnimation;

    /// <summary>One of them is drawn for each look around, and for each flinch.</summary>
    public List<AnimationClip?> FindAnimations = [], DamageAnimations = [];

    /// <summary>Each replaces the clip named at its index of <see cref="allSidesMovementOverrideAnimations"/>.</summary>
    public AnimationClip?[] AllSidesMovementAnimations = new AnimationClip?[8];

    public string[] allSidesMovementOverrideAnimations =
    [
        EnemyClips.MoveForward, EnemyClips.MoveForwardLeft, EnemyClips.MoveForwardRight, EnemyClips.MoveLeft, EnemyClips.MoveRight,
        EnemyClips.MoveBackwardLeft, EnemyClips.MoveBackwardRight, EnemyClips.MoveBackward,
    ];

    /// <summary>It moves as fast as its clips travel, and not at the four speeds below.</summary>
    public bool RootMotionMovement = true;

    /// <summary>With root motion, a factor on both the clips' rate and the speed taken from them.</summary>
    public float SpeedOffset = 1;

    public float walkForwardSpeed = 2, runForwardSpeed = 3, runBackwardSpeed = 1, runLateralSpeed = 1;
    public float currentSpeed;

    /// <summary>It has a human skeleton: its hit zones are on <see cref="BodyParts"/>, and it is its own ragdoll.</summary>
    public bool isHuman;

    Helper.AnimationClipOverrides ClipOverrides = null!;

    /// <summary>The way that it is going, in degrees to the right of where it looks.</summary>
    internal float StepAngle => Helper.AngleBetween(directionObject.Forward, agent.Velocity);

    public void OnRootMotion()
    {
        anim.Set(EnemyParams.SpeedOffset, RootMotionMovement ? SpeedOffset : 1);
        if (!RootMotionMovement)
        {
            GetCurrentSpeed(this);
            agent.Speed = currentSpeed;
            return;
        }

        if (anim.IsIn(EnemyLayers.Base, EnemyPoses.Find)) Object.Rotation = anim.RootRotation;
        if (Time.FrameTime > 0) agent.Speed = anim.RootTravel.Length() / Time.FrameTime * SpeedOffset;
    }

    void SetUpAnimator()
    {
        anim.Graph = AnimatorController;
        isHuman = anim.IsHuman;
        anim.SetWeight(EnemyLayers.UpperBody, isHuman && !OwnAttack.IsMelee ? 1 : 0);

        ClipOverrides = Helper.AnimationClipOverrides.Of(anim);
        ClipOverrides[EnemyClips.Idle] = IdleAnimation;
        ClipOverrides[EnemyClips.CrouchIdle] = CrouchIdleAnimation;
        ClipOverrides[EnemyClips.Walk] = WalkAnimation;
        ClipOverrides[EnemyClips.Run] = RunAnimation;
        ClipOverrides[EnemyClips.LeftRotation] = LeftRotationAnimation;
        ClipOverrides[EnemyClips.RightRotation] = RightRotationAnimation;
        ClipOverrides[EnemyClips.HandsIdle] = OwnAttack.HandsIdleAnimation;
        ClipOverrides[EnemyClips.HandsAttack] = OwnAttack.HandsAttackAnimation;
        ClipOverrides[EnemyClips.HandsReload] = OwnAttack.HandsReloadAnimation;
        ClipOverrides[EnemyClips.Attack] = OwnAttack.MeleeAttackAnimations.Find(clip => clip is not null);
        foreach (var (name, clip) in allSidesMovementOverrideAnimations.Zip(AllSidesMovementAnimations)) ClipOverrides[name] = clip;
        anim.Overrides.Apply(ClipOverrides);
    }

    /// <summary>Puts one of the clips, drawn at random, in a placeholder's stead. Nothing changes when the draw gives none.</summary>
    AnimationClip? DrawClip(string placeholder, List<AnimationClip?> clips)
    {
        if (clips.Count == 0 || Random.Pick(clips) is not { } clip) return null;

        ClipOverrides[placeholder] = clip;
        anim.Overrides.Apply(ClipOverrides);
        return clip;
    }
}
