namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A named value through which scripts steer a graph. Flags are held as 0 and 1, so they can steer blends too.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, ParameterKind kind, float initial, int index) =>
        (Name, Kind, Initial, Index) = (name, kind, initial, index);

    public string Name { get; }

    public ParameterKind Kind { get; }

    internal float Initial { get; }

    /// <summary>How many times faster than usual the number follows a damped write.</summary>
    internal float Agility { get; init; }

    internal int Index { get; }

    public Condition IsOn => new(values => values[Index] != 0f, Kind == ParameterKind.Trigger ? [Index] : []);

    public Condition Above(float limit) => new(values => values[Index] > limit, []);

    public Condition Below(float limit) => new(values => values[Index] < limit, []);

    /// <summary>No further from zero than the limit, either way.</summary>
    public Condition Within(float limit) => new(values => MathF.Abs(values[Index]) <= limit, []);
}
