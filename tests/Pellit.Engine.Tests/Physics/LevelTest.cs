/*
 * Serves as the base of the physics tests, with helpers that place components, let time pass and
 * compare vectors.
 */
namespace Halvorne.Pellit.Engine.Tests.Physics;

/// <summary>Gives each test a world of its own, and fails it if an error is logged.</summary>
public abstract class LevelTest : IDisposable
{
    /// <summary>
    /// This runs before a derived constructor's body, so what is logged there is caught as well.
    /// </summary>
    protected LevelTest() => World.Log.Written += Lines.Add;

    protected World World { get; } = new();
    protected List<LogLine> Lines { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        // The check comes last because it may throw, and after the world's end so that errors
        // logged during its disposal count too.
        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Error);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected T Place<T>(T component, Vector3 at = default) where T : Component
    {
        World.Add(new SceneObject(typeof(T).Name) { component }.At(at));
        return component;
    }

    protected void Wait(float seconds) => World.Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));
}
