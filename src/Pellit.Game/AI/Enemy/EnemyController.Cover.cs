using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// Taking cover: it ducks and rises in turns, until the player flanks it, closes in or leaves.
public sealed partial class EnemyController
{
    const float CoverReach = 2;
    const float FlankingAngle = 60, OverrunDistance = 10;
    const int ShortestCoverPhase = 5, LongestCoverPhase = 9;

    /// <summary>Ignored for flames and blows.</summary>
    public bool useCovers;

    /// <summary>The cover that it has claimed, and its place behind it.</summary>
    public SceneObject? currentCover, CoverPoint;

    /// <summary>From the player to the cover, when that was chosen.</summary>
    public Vector3 currentCoverDirection;

    bool setCoverPoint, reachedCoverPoint;

    /// <summary>Seconds that the present phase has lasted, and that it is to last.</summary>
    float behindCoverTimeout, timeBehindCover;

    void SetCoverPoint()
    {
        Drop(ref CoverPoint);
        CoverPoint = GetCoverPoint(this);
        if (CoverPoint is null || CoverPoint.Position.Unit == Vector3.Zero) return;

        setCoverPoint = true;
        HeadFor(CoverPoint.Position);
        StartMovement();
        canPlayAttackAnimation = true;
        DropStrafePoint();
    }

    void CoverBehaviour()
    {
        if (!setCoverPoint || !CoverPoint.Exists() || Watched is not { } watched) return;

        var isThere = DistanceTo(CoverPoint) <= CoverReach;
        CheckCoverPoint(watched);
        if (isThere)
        {
            HoldCover();
            return;
        }

        anim.Set(EnemyParams.Crouch, false);
        reachedCoverPoint = false;
        Strafe();
    }

    void CheckCoverPoint(Player watched)
    {
        var distance = DistanceTo(watched.player);
        var isFlanked = !currentCover.Exists()
            || MathF.Abs(Helper.AngleBetween(currentCoverDirection, currentCover.Position - watched.player.Position)) > FlankingAngle;
        if (isFlanked || distance > FireRange || distance < OverrunDistance) DropCoverPoint();
    }

    void HoldCover()
    {
        if (!reachedCoverPoint && !anim.IsOn(EnemyParams.Crouch))
        {
            ChangeCoverState();
            reachedCoverPoint = true;
        }

        anim.Set(EnemyParams.AllSidesMovement, false);
        if (agent.IsOnMesh && !agentIsStopped) StopMovement();

        behindCoverTimeout += Time.FrameTime;
        var isReloading = anim.IsIn(EnemyLayers.UpperBody, EnemyPoses.Reload);
        if (isReloading ? !anim.IsOn(EnemyParams.Crouch) : behindCoverTimeout > timeBehindCover) ChangeCoverState();
    }

    void ChangeCoverState()
    {
        behindCoverTimeout = 0;
        timeBehindCover = Random.Between(ShortestCoverPhase, LongestCoverPhase + 1);

        var ducks = !anim.IsOn(EnemyParams.Crouch);
        anim.Set(EnemyParams.Crouch, ducks);
        if (ducks) HoldFire();
        else canPlayAttackAnimation = true;
    }

    void DropCoverPoint()
    {
        setCoverPoint = reachedCoverPoint = false;
        Drop(ref CoverPoint);
    }
}
