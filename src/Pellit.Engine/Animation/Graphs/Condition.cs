namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A test of an animator's parameters. Combine tests with <c>&amp;</c>, <c>|</c> and <c>!</c>.</summary>
public sealed class Condition
{
    readonly Func<float[], bool> test;
    readonly int[] triggers;

    internal Condition(Func<float[], bool> test, int[] triggers) => (this.test, this.triggers) = (test, triggers);

    public static Condition Always { get; } = new(_ => true, []);

    public static Condition operator &(Condition a, Condition b) =>
        new(values => a.test(values) && b.test(values), [.. a.triggers, .. b.triggers]);

    public static Condition operator |(Condition a, Condition b) =>
        new(values => a.test(values) || b.test(values), [.. a.triggers, .. b.triggers]);

    public static Condition operator !(Condition condition) => new(values => !condition.test(values), []);

    /// <summary>Whether the condition holds. If it does, its triggers are used up.</summary>
    internal bool TryPass(float[] values)
    {
        if (!test(values)) return false;

        foreach (var trigger in triggers) values[trigger] = 0f;
        return true;
    }
}
