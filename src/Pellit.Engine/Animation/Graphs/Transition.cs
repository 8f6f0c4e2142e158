namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A way out of a state. The fade is in seconds; <paramref name="After"/> is in lengths of the state's motion.</summary>
sealed record Transition(GraphState Target, Condition When, float Fade, float After, bool InStep);
