/*
 * Gives interface tests a screen where one unit is one pixel, and helpers that act as a user's
 * hand would. Each input helper sends its event and steps the world, so its effect can be read as
 * soon as it returns. Log lines are gathered from the start, for tests that look at them.
 */
namespace Halvorne.Pellit.Engine.Tests.Interface;

/// <summary>A world with one overlay whose units are the pixels of a 1000 by 500 screen, and a mouse to work it with.</summary>
public abstract class OverlayFixture : IDisposable
{
    protected OverlayFixture()
    {
        World.Application.ScreenSize = new Vector2(1000, 500);
        World.Log.Written += line => Logged.Add(line.Text);
        Overlay = World.Add(new SceneObject("Overlay") { new Canvas { ReferenceSize = new Vector2(1000, 500) } });
    }

    protected World World { get; } = new(application: new Application { ReadClipboard = () => new string('x', 10_000) });
    protected SceneObject Overlay { get; }
    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An inert rectangle, placed by its bottom left corner.</summary>
    protected static SceneObject Box(float x, float y, float width, float height, params ReadOnlySpan<Component> components)
    {
        var rect = new AnchoredRect { Size = new Vector2(width, height) };
        rect.Pin(Anchor.BottomLeft, new Vector2(x, y));
        return new SceneObject("Box") { rect }.With(components);
    }

    protected static void AssertCovers(SceneObject item, float left, float bottom, float right, float top)
    {
        var (min, max) = item.Require<AnchoredRect>().ScreenArea;
        // Rounding to whole pixels keeps small errors of scaling and turning from failing a test.
        Assert.Equal(new Vector4(left, bottom, right, top), Vector4.Round(new Vector4(min, max.X, max.Y)));
    }

    protected SceneObject Show(SceneObject item)
    {
        // The step lets the overlay lay the item out before a test measures it.
        Overlay.Add(item);
        World.Step();
        return item;
    }

    protected void PointAt(float x, float y)
    {
        World.Input.SendPointer(new Vector2(x, y));
        World.Step();
    }

    /// <summary>
    /// The key stays in this state over later steps until a second call changes it.
    /// </summary>
    protected void Hold(Key key, bool isDown)
    {
        World.Input.SendKey(key, isDown);
        World.Step();
    }

    protected void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            // Down and up get a frame each, and one key is released before the next goes down.
            Hold(key, isDown: true);
            Hold(key, isDown: false);
        }
    }

    protected void Click(float x, float y)
    {
        PointAt(x, y);
        Tap(Key.MouseLeft);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from.X, from.Y);
        Hold(Key.MouseLeft, isDown: true);
        PointAt(to.X, to.Y);
        // The button stays down at the target for half a second more before it is let go.
        World.Step(30);
        Hold(Key.MouseLeft, isDown: false);
    }
}
