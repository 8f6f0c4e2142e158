namespace Halvorne.Pellit.Engine.Animation;

/// <summary>One state machine of a graph, laid over those before it. It starts in the first state added.</summary>
public sealed class GraphLayer
{
    static readonly AnimationClip Nothing = new("", 1f);

    readonly List<GraphState> states = [];

    internal GraphLayer(BoneMask? mask, float weight, bool hasInverseKinematics) =>
        (Mask, Weight, HasInverseKinematics) = (mask, weight, hasInverseKinematics);

    public IReadOnlyList<GraphState> States => states;

    internal BoneMask? Mask { get; }

    internal float Weight { get; }

    internal bool HasInverseKinematics { get; }

    /// <summary>Adds a state. Without a motion it shows the layers below.</summary>
    public GraphState State(string name, Motion? motion = null, float speed = 1f, AnimatorParameter? speedFactor = null)
    {
        if (Find(name) is not null) throw new ArgumentException($"The layer already has a state \"{name}\".", nameof(name));

        states.Add(new GraphState(name, motion ?? Nothing, speed, speedFactor));
        return states[^1];
    }

    /// <summary>Adds a way into a state from every other state added so far.</summary>
    public void FromAnyState(GraphState target, Condition when, float fade = GraphState.UsualFade) => states.To(target, when, fade);

    internal GraphState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }

        return null;
    }
}
