using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// Starting and stopping, and the patrol along the route.
public sealed partial class EnemyController
{
    const float WaypointReach = 2;
    const float PauseExcess = 2;

    /// <summary>Its patrol route. Without one it stands guard.</summary>
    public MovementBehavior? Behaviour;

    /// <summary>The indices of the waypoint that it is heading for, of the one reached last, and of the one before that.</summary>
    public int nextBehaviour, currentBehaviour, lastBehaviour;

    Vector3 currentWaypointPosition;
    bool HasIndex;

    /// <summary>The action of the waypoint that it stands at has been carried out.</summary>
    bool isNextAction;

    /// <summary>What the enemy wants of its agent. The agent follows once the legs do.</summary>
    bool agentIsStopped;

    bool HasRoute => Behaviour.Exists() && Behaviour.points.Count > 0;

    List<MovementBehavior.Behavior> Route => Behaviour!.points;

    void GateAgent()
    {
        if (!agent.IsOnMesh) return;

        if (agentIsStopped) agent.IsStopped = true;
        else if (anim.StateName(EnemyLayers.Base) is EnemyPoses.Walk or EnemyPoses.Run or EnemyPoses.AllSidesMovement)
            agent.IsStopped = false;
    }

    void HeadFor(Vector3 destination)
    {
        if (agent.IsOnMesh) agent.Destination = destination;
    }

    void StartMovement()
    {
        DropAttackPose();
        canPlayAttackAnimation = false;
        anim.Set(EnemyParams.Move, true);
        agent.TurnsObject = true;
        if (agent.IsOnMesh) agentIsStopped = false;
    }

    void StopMovement()
    {
        if (agent.IsOnMesh) agentIsStopped = true;
        agent.TurnsObject = false;
        anim.Set(EnemyParams.Move, false);
        anim.Set(EnemyParams.Run, false);
    }

    void WalkOn()
    {
        anim.Set(EnemyParams.Move, true);
        agent.TurnsObject = true;
        agentIsStopped = false;
    }

    void WayPointsMoving()
    {
        if (!HasRoute) return;
        if (!HasIndex) (currentWaypointPosition, HasIndex) = (Route[0].point.Position, true);

        if (Object.Position.DistanceTo(currentWaypointPosition) > WaypointReach)
        {
            HeadFor(currentWaypointPosition);
            isNextAction = false;
        }
        else if (!isNextAction)
        {
            (lastBehaviour, currentBehaviour) = (currentBehaviour, nextBehaviour);
            ChoiceNextAction();
            isNextAction = true;
        }
    }

    void ChoiceNextAction()
    {
        var reached = Route[currentBehaviour];
        if (reached.action == Helper.NextPointAction.Stop)
        {
            StopMovement();
            return;
        }

        CalculationNextPointIndex(reached.action);
        if (reached.waitTime > 0) StartRoutine(MovePause(reached.waitTime), nameof(MovePause));
        else HeadFor(currentWaypointPosition);
    }

    void CalculationNextPointIndex(Helper.NextPointAction currentAction)
    {
        nextBehaviour = currentAction switch
        {
            Helper.NextPointAction.RandomPoint => (currentBehaviour + Random.Between(1, Route.Count)) % Route.Count,
            Helper.NextPointAction.ClosestPoint => GetNearestPoint(Route, Object.Position, nextBehaviour, lastBehaviour),
            _ => (nextBehaviour + 1) % Route.Count,
        };
        currentWaypointPosition = Route[nextBehaviour].point.Position;
    }

    Routine MovePause(float time)
    {
        StopMovement();
        yield return Wait.Seconds(time + PauseExcess);

        // A search or a fight that began meanwhile has its own idea of where to go.
        if (State != EnemyStates.Waypoints) yield break;

        HeadFor(currentWaypointPosition);
        WalkOn();
    }

    void ReturnToPatrol()
    {
        State = EnemyStates.Waypoints;
        warning = false;
        Speak(phrase5);
        HeadFor(HasRoute ? currentWaypointPosition : Object.Position);
    }
}
