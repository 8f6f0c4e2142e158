namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Lets several states share a way out.</summary>
public static class StateGroups
{
    /// <summary>Adds the same way out to each state but the target itself.</summary>
    public static IEnumerable<GraphState> To(this IEnumerable<GraphState> states, GraphState target, Condition? when = null,
        float fade = GraphState.UsualFade, float after = 0f, bool inStep = false)
    {
        foreach (var state in states.Where(state => state != target)) state.To(target, when, fade, after, inStep);
        return states;
    }
}
