namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A state of a layer: the motion it plays and its ways out, of which the first that applies is taken.</summary>
public sealed class GraphState
{
    public const float UsualFade = 0.2f;

    internal GraphState(string name, Motion motion, float speed, AnimatorParameter? speedFactor) =>
        (Name, Motion, Speed, SpeedFactor) = (name, motion, speed, speedFactor);

    public string Name { get; }

    internal Motion Motion { get; }

    internal float Speed { get; }

    internal AnimatorParameter? SpeedFactor { get; }

    internal List<Transition> Exits { get; } = [];

    /// <summary>Adds a way out.</summary>
    /// <param name="target">The state to enter.</param>
    /// <param name="when">What the parameters must say; anything, if left out.</param>
    /// <param name="fade">Seconds for which both states play.</param>
    /// <param name="after">How much of this state's motion must have played: 1 is all of it.</param>
    /// <param name="inStep">Whether the target starts at this state's place in its cycle, as from one gait to another.</param>
    public GraphState To(GraphState target, Condition? when = null, float fade = UsualFade, float after = 0f, bool inStep = false)
    {
        Exits.Add(new Transition(target, when ?? Condition.Always, fade, after, inStep));
        return this;
    }
}
