/*
 * Drives the interface with simulated mouse, touch, wheel and keys, and checks who receives what.
 * Listeners write names into the shared calls list, so one comparison at the end proves both who
 * was reached and in which order. NamedButton and Trigger build the usual targets without showing
 * them; a test passes them to Show, where later ones lie on top. Touches sent to World.Input are
 * followed by a World.Step before their effect is checked.
 */
namespace Halvorne.Pellit.Engine.Tests.Interface;

public sealed class PointerTests : OverlayFixture
{
    /// <summary>
    /// Filled by the listeners of a single test; xUnit makes a new instance of the class for each
    /// test, so it starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_click_goes_to_the_topmost_element_that_takes_it()
    {
        Show(NamedButton("below"));
        var top = Show(NamedButton("top"));
        // This image lies above both buttons but does not block the pointer, so clicks go through
        // it.
        Show(Box(0, 0, 100, 100, new Image()));

        Click(50, 50);
        // From here the top button refuses x = 20, and that click falls through to "below". The
        // disabled button then swallows the click at x = 80, which adds no entry; once inactive,
        // it lets the same click through.
        top.Add<RightHalfOnly>();
        Click(20, 50);
        top.Require<Button>().Interactable = false;
        Click(80, 50);
        top.Active = false;
        Click(80, 50);
        // Invoke runs the listeners directly, so it works although the button is inactive and
        // disabled.
        top.Require<Button>().Clicked.Invoke();

        Assert.Equal(["top", "below", "below", "top"], calls);
    }

    [Fact]
    public void A_shortcut_presses_only_the_innermost_of_stacked_panels_and_then_the_one_beneath()
    {
        Show(NamedButton("outer")).Require<Button>().Shortcut = Key.Escape;
        var inner = NamedButton("inner");
        inner.Require<AnchoredRect>().Pin(Anchor.BottomLeft, new Vector2(400, 200));
        inner.Require<Button>().Shortcut = Key.Escape;
        // While this blocking panel is up, it keeps Escape from the outer button although both
        // share the key. The first tap runs the inner listener, which hides the panel; the next
        // two then reach "outer".
        var question = Show(Box(0, 0, 1000, 500, new Image { BlocksPointer = true }).With(inner));
        inner.Require<Button>().Clicked.Add(() => question.Active = false);

        Tap(Key.Escape);
        Tap(Key.Escape);
        Tap(Key.Escape);

        Assert.Equal(["inner", "outer", "outer"], calls);
    }

    [Fact]
    public void Each_finger_presses_its_own_element_and_releases_it_wherever_it_lifts()
    {
        var left = Show(Trigger("left", x: 0));
        Show(Trigger("right", x: 200));

        World.Input.SendTouch(4, TouchPhase.Began, new Vector2(50, 50));
        World.Input.SendTouch(7, TouchPhase.Began, new Vector2(250, 50));
        // No trigger lies at x = 600, so finger 9 must leave no entry.
        World.Input.SendTouch(9, TouchPhase.Began, new Vector2(600, 50));
        World.Step();

        // Finger 4 lifts over the right trigger, but its Up still goes to the left one, which is
        // even inactive by now and gets no Click. Finger 7 lifts inside its own trigger, so Up is
        // followed by Click.
        left.Active = false;
        World.Input.SendTouch(4, TouchPhase.Ended, new Vector2(250, 50));
        World.Input.SendTouch(7, TouchPhase.Ended, new Vector2(260, 50));
        World.Step();
        Assert.Equal(["left Down", "right Down", "left Up", "right Up", "right Click"], calls);
    }

    [Fact]
    public void A_finger_that_lands_on_a_control_is_not_the_mouse_and_the_next_one_on_the_open_screen_is()
    {
        Show(Trigger("control", x: 0));
        var input = World.Input;
        // Parks the mouse at a known place, so that a touch wrongly taken for the mouse would show
        // as a jump.
        PointAt(500, 400);

        input.SendTouch(4, TouchPhase.Began, new Vector2(50, 50));
        World.Step();
        Assert.Equal((false, false, new Vector2(500, 400)), (input.IsHeld(Key.MouseLeft), input.MouseIsTouch, input.MousePosition));

        // Finger 4 slides off the control but stays bound to it, so finger 7, landing on open
        // screen, becomes the mouse.
        input.SendTouch(4, TouchPhase.Moved, new Vector2(300, 50));
        input.SendTouch(7, TouchPhase.Began, new Vector2(700, 300));
        World.Step();
        Assert.Equal((true, true, new Vector2(700, 300)), (input.WentDown(Key.MouseLeft), input.MouseIsTouch, input.MousePosition));

        // The lift of finger 4 must not release the mouse button, which finger 7 holds. It ends
        // outside the control, so there is an Up but no Click.
        input.SendTouch(4, TouchPhase.Ended, new Vector2(300, 50));
        World.Step();
        Assert.True(input.IsHeld(Key.MouseLeft));
        Assert.Equal(["control Down", "control Up"], calls);
    }

    /// <summary>
    /// A swing of 40 is too far and 30 extra frames are too long; either one alone stops the tap
    /// from being a click, with or without a look pad.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true, 1)]
    [InlineData(40f, 0, true, 0)]
    [InlineData(0f, 30, true, 0)]
    // Where no element is, as when a finger that is not the mouse lands on the open view.
    [InlineData(0f, 0, false, 1)]
    [InlineData(40f, 0, false, 0)]
    public void A_short_still_tap_on_a_look_pad_clicks_what_is_seen_there_and_nothing_else_sees_the_button(
        float swing, int framesHeld, bool onLookPad, int clicks)
    {
        World.Add(new SceneObject { new Camera() }).Tag = Camera.MainTag;
        // The crate stands straight ahead of the camera, so a tap in the middle of the screen
        // points at it.
        var crate = World.Add(new SceneObject { new BoxCollider() }.At(Vector3.Forward * 5f)).Add<ClickWatcher>();
        if (onLookPad) Show(Box(0, 0, 1000, 500, new LookPad()));
        else World.Input.TouchesActAsMouse = false;
        var middle = new Vector2(500, 250);

        // Out by the swing and back, so that only the way it went tells it from a tap.
        Touch(TouchPhase.Began, middle);
        Touch(TouchPhase.Moved, middle + Vector2.UnitX * swing);
        World.Step(framesHeld);
        Touch(TouchPhase.Ended, middle);
        World.Step();

        // Repeating zero times gives an empty list, so one assertion covers both clicks and no
        // clicks, and also checks the position.
        Assert.Equal(Enumerable.Repeat(middle, clicks), crate.Clicks);
        Assert.Equal(0, crate.FramesWithTheButtonDown);
        Assert.False(World.Input.IsHeld(Key.MouseLeft));

        void Touch(TouchPhase phase, Vector2 position)
        {
            World.Input.SendTouch(1, phase, position);
            World.Step();
        }
    }

    [Fact]
    public void A_locked_cursor_clicks_nothing()
    {
        // The button fills the screen, so a missing click can only come from the locked cursor.
        Show(NamedButton("everywhere")).Require<AnchoredRect>().Stretch();
        World.Input.Cursor.Mode = CursorMode.Locked;

        Click(500, 250);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_copy_keeps_wired_listeners_pointed_at_itself_and_drops_added_ones()
    {
        // Button and counter sit on the same object, so the copy has a counter of its own for the
        // wired listener to move to.
        var (button, counter) = (new Button(), new Counter());
        button.Clicked.Wire(counter.Count);
        button.Clicked.Add(() => calls.Add("on the template"));
        var copy = Box(0, 0, 100, 100, button, counter).Copy(Overlay);

        copy.Require<Button>().Clicked.Add(() => calls.Add("added"));
        // The first click counts 1 and logs "added"; after RemoveAdded the second only counts,
        // giving 2. The template's counter stays at 0.
        Click(50, 50);
        copy.Require<Button>().Clicked.RemoveAdded();
        Click(50, 50);

        Assert.Equal((0, 2), (counter.Clicks, copy.Require<Counter>().Clicks));
        Assert.Equal(["added"], calls);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_next_click_works()
    {
        // NamedButton has already wired a listener that logs, so two clicks must leave two calls
        // as well as two logged failures.
        Show(NamedButton("button")).Require<Button>().Clicked.Add(() => throw new InvalidOperationException("broken"));

        Click(50, 50);
        Click(50, 50);

        Assert.Equal((2, 2), (calls.Count, Logged.Count));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_a_drag_is_no_click()
    {
        var content = NamedButton("row").Require<AnchoredRect>();
        content.Pin(Anchor.TopLeft);
        content.Size = new Vector2(100, 600);
        // The view spans y 200 to 400, while the 600 high content hangs from its top down to -200.
        // The click at y = 100 therefore hits the row but lies outside the mask, and must do
        // nothing.
        var view = Show(Box(0, 200, 100, 200, new ShapeMask(), new ScrollView { Content = content }).With(content.Object))
            .Require<ScrollView>();

        Click(50, 100);
        Drag(from: new Vector2(50, 250), to: new Vector2(50, 350));
        Assert.Empty(calls);
        // Position 1 is the top. The content can travel 600 - 200 = 400, so a drag of 100 leaves 1
        // - 100/400 = 0.75.
        Assert.Equal(0.75f, view.VerticalPosition, 0.01f);

        World.Input.SendWheel(-20);
        World.Step();
        Assert.Equal(0, view.VerticalPosition);

        // Content shorter than the view cannot scroll and must rest at the top, from 350 to 400.
        content.Size = new Vector2(100, 50);
        World.Step();
        AssertCovers(content.Object, 0, 350, 100, 400);
    }

    [Fact]
    public void A_slider_follows_the_pointer_clamps_and_tells_of_changes_from_code()
    {
        var handle = Box(0, 0, 10, 10).Require<AnchoredRect>();
        var slider = Show(Box(100, 0, 200, 20, new Slider { Maximum = 10, Handle = handle }).With(handle.Object)).Require<Slider>();
        slider.Changed.Add(value => calls.Add(value.ToText()));

        // The slider spans x 100 to 300, so 140 gives 40/200 of 10 = 2, and 900 is clamped to 10.
        // Setting 99 clamps to 10 again, which is no change and tells nobody; 5 does, and puts the
        // handle at x = 200.
        Drag(from: new Vector2(140, 10), to: new Vector2(900, 300));
        slider.Value = 99;
        slider.Value = 5;
        World.Step();

        Assert.Equal(["2", "10", "5"], calls);
        Assert.Equal(200, handle.Object.Position.X);
    }

    /// <summary>
    /// The name is logged through Wire, not Add, so RemoveAdded would leave it in place.
    /// </summary>
    SceneObject NamedButton(string name)
    {
        var button = new Button();
        button.Clicked.Wire(() => calls.Add(name));
        return Box(0, 0, 100, 100, button);
    }

    /// <summary>
    /// Listens to every PointerAction, so an unexpected one shows up in calls too.
    /// </summary>
    SceneObject Trigger(string name, float x)
    {
        var trigger = new PointerTrigger();
        foreach (var action in Enum.GetValues<PointerAction>()) trigger.Add(action, () => calls.Add($"{name} {action}"));
        return Box(x, 0, 100, 100, trigger);
    }

    sealed class RightHalfOnly : Component, IPointerFilter
    {
        /// <summary>
        /// Compares screen pixels, so it means the right half only for a box that is 100 wide and
        /// starts at x = 0.
        /// </summary>
        public bool AcceptsPointer(Vector2 screenPoint) => screenPoint.X > 50;
    }

    /// <summary>
    /// Tells two views of the button apart: OnPointerOver looks for the press itself, while OnFrame
    /// counts frames in which the button reads as held. A tap on a look pad must show up in the
    /// first and never in the second.
    /// </summary>
    sealed class ClickWatcher : Component, IPointerOverListener
    {
        public readonly List<Vector2> Clicks = [];
        public int FramesWithTheButtonDown;

        public void OnPointerOver()
        {
            if (Input.WentDown(Key.MouseLeft)) Clicks.Add(Input.MousePosition);
        }

        protected internal override void OnFrame()
        {
            if (Input.IsHeld(Key.MouseLeft)) FramesWithTheButtonDown++;
        }
    }

    /// <summary>
    /// Count is wired as a method of this component, which gives the listener a target that a copy
    /// can replace with its own.
    /// </summary>
    sealed class Counter : Component
    {
        public int Clicks;

        public void Count() => Clicks++;
    }
}
