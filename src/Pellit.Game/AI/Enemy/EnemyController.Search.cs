/*
 * Walks the enemy through a list of points, looking around at each. CheckSomePoints builds the
 * list from the player's position and up to four places around it, FindAfterAttack from where the
 * player is when the pursuit begins and again some seconds later. Both then share one cycle:
 * InspectCheckPoint starts Think, which waits out the look and has LeaveCheckPoint head for the
 * next point or end the search. createPointsForCheck tells whether a list is in use, and
 * DropSearch breaks off the cycle at any stage.
 */
using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// The two searches: round a place that seemed suspicious, and after a player who got away.
public sealed partial class EnemyController
{
    const float CheckPointReach = 5, CheckPointHeight = 1;
    const int NearestSidePoint = 7, FarthestSidePoint = 11;

    // In seconds.
    const float UsualLookTime = 5, FirstLookExcess = 1, SettingOffDelay = 1, PursuitDelay = 2, SecondGuessDelay = 5;

    /// <summary>The points of the present search, in the order of their visits.</summary>
    public List<SceneObject> checkPositions = [];

    int currentCheckPointNumber;
    bool createPointsForCheck;

    /// <summary>It has reached the present point, and is looking around there.</summary>
    bool checkedPoint;
    float seeCheckPointTimeout;

    /// <summary>
    /// Needs a point at the current index, so the two searches test createPointsForCheck before
    /// they read it.
    /// </summary>
    SceneObject CheckPoint => checkPositions[currentCheckPointNumber];

    void CheckSomePoints(Player watched)
    {
        if (!createPointsForCheck) GenerateCheckPoints(watched);
        else if (DistanceTo(CheckPoint) <= CheckPointReach) InspectCheckPoint();
    }

    void GenerateCheckPoints(Player watched)
    {
        (currentCheckPointNumber, createPointsForCheck) = (0, true);
        checkPositions.Clear();
        // Must come before the loop, which measures the side points from CheckPoint, now the first
        // entry.
        AddCheckPointAt(watched);

        foreach (var direction in (ReadOnlySpan<Vector3>)[Object.Forward, Object.Right, -Object.Forward, -Object.Right])
        {
            // The upper bound is exclusive, so the distance is a whole number from 7 to 11.
            var distance = Random.Between(NearestSidePoint, FarthestSidePoint + 1);
            if (GeneratePointOnNavMesh(CheckPoint.Position, direction, distance, randomNextDirection: false) is { } point)
                checkPositions.Add(point);
        }

        StartRoutine(ISawSomething(), nameof(ISawSomething));
    }

    Routine ISawSomething()
    {
        StopMovement();
        var lookTime = PlayFindAnimation();
        Speak(phrase1);
        yield return Wait.Seconds(lookTime + FirstLookExcess);

        // A fight may have begun during the wait, and its movement must not be overridden.
        if (attack) yield break;

        if (checkPositions is [var first, ..] && first.Exists()) HeadFor(first.Position);
        anim.Set(EnemyParams.Find, false);
        Speak(phrase4);
        StartMovement();
    }

    void FindAfterAttack(Player watched)
    {
        seeCheckPointTimeout += Time.FrameTime;
        if (!createPointsForCheck)
        {
            BeginPursuit(watched);
        }
        else if (DistanceTo(CheckPoint) <= CheckPointReach)
        {
            InspectCheckPoint();
        }
        else if (seeCheckPointTimeout > PursuitDelay)
        {
            // The timer runs on from the start of the pursuit, so this delay holds back only the
            // first dash and not the way to later points.
            if (agentIsStopped) WalkOn();
            anim.Set(EnemyParams.Run, true);
        }
    }

    void BeginPursuit(Player watched)
    {
        StopLookingAround();
        StopRoutines();
        AddCheckPointAt(watched);
        (currentCheckPointNumber, createPointsForCheck, checkedPoint, seeCheckPointTimeout) = (0, true, false, 0);
        HeadFor(CheckPoint.Position);
        StartRoutine(AttackVision(), nameof(AttackVision));
    }

    Routine AttackVision()
    {
        yield return Wait.Seconds(SecondGuessDelay);
        // Appended behind the first point, so the enemy goes on from there to where the player was
        // five seconds into the pursuit.
        if (Watched is { } watched) AddCheckPointAt(watched);
    }

    void AddCheckPointAt(Player watched) => checkPositions.Add(CreatePointToCheck(watched.player.Position + Vector3.Up * CheckPointHeight));

    void InspectCheckPoint()
    {
        // Holds until Think has finished, so that repeated calls at the same point start only one
        // look.
        if (checkedPoint) return;

        checkedPoint = true;
        StopMovement();
        StartRoutine(Think(), nameof(Think));
    }

    Routine Think()
    {
        yield return Wait.Seconds(PlayFindAnimation());

        if (checkPositions.Count > 0) LeaveCheckPoint();
        checkedPoint = false;
    }

    void LeaveCheckPoint()
    {
        CheckPoint.Destroy();
        // With three points the index goes from 0 to 1 to 2, and leaving the one at 2 ends the
        // search.
        if (currentCheckPointNumber < checkPositions.Count - 1) HeadFor(checkPositions[++currentCheckPointNumber].Position);
        else EndSearch();

        // Tested after EndSearch, which may have changed the state: a guard without a route that
        // is back on patrol stays where it is.
        if (State != EnemyStates.Waypoints || HasRoute) StartRoutine(StartMovementDelay(), nameof(StartMovementDelay));
        StopLookingAround();
    }

    // Having lost the player in a fight, every other enemy stays suspicious and starts a search of the neighbourhood.
    void EndSearch()
    {
        checkPositions.Clear();
        createPointsForCheck = false;

        // Remembered here because ReturnToPatrol overwrites the state. The draw below is made only
        // after a pursuit, and in the warning state the cleared flag lets CheckSomePoints build a
        // new list.
        var wasPursuit = State == EnemyStates.FindAfterAttack;
        if (wasPursuit)
        {
            attack = false;
            anim.Set(EnemyParams.Run, false);
        }

        if (wasPursuit && Random.Between(0, 2) == 0) State = EnemyStates.Warning;
        else ReturnToPatrol();
    }

    Routine StartMovementDelay()
    {
        yield return Wait.Seconds(SettingOffDelay);
        StartMovement();
        // StartMovement lifts the stop only for an agent on the mesh, this in any case.
        agentIsStopped = false;
    }

    /// <returns>How long the look around lasts, in seconds.</returns>
    float PlayFindAnimation()
    {
        var clip = DrawClip(EnemyClips.Find, FindAnimations);
        agent.TurnsObject = false;
        anim.Set(EnemyParams.Find, true);
        // With no clip drawn, Think waits 5 seconds and ISawSomething 5 + 1 = 6.
        return clip?.Length ?? UsualLookTime;
    }

    void StopLookingAround()
    {
        anim.Set(EnemyParams.Find, false);
        agent.TurnsObject = true;
    }

    /// <summary>Forgets the search with all that it was waiting for, and stands still.</summary>
    void DropSearch()
    {
        foreach (var point in checkPositions) point.Destroy();
        checkPositions.Clear();
        createPointsForCheck = checkedPoint = false;
        StopLookingAround();
        // Pending waits would otherwise set the enemy walking again. StopMovement comes last
        // because StopLookingAround has just let the agent turn the body.
        StopRoutines();
        StopMovement();
    }
}
