/*
 * Checks when trigger callbacks come and in what order. Make builds an object at the origin from a
 * phrase such as "kinematic trigger", with a Diary that writes down each call as a word. A test
 * then steps the world, moves or alters a collider, and compares the text.
 */
namespace Halvorne.Pellit.Engine.Tests.Physics;

public sealed class TriggerTests : LevelTest
{
    /// <summary>
    /// Makes a frame last a hair longer than one physics step, so that each frame in these tests
    /// runs one step. Without the extra 0.1%, rounding could leave a frame without any.
    /// </summary>
    public TriggerTests() => World.Time.Scale = GameTime.PhysicsStep / GameTime.RealFrameTime * 1.001f;

    [Theory]
    [InlineData("trigger", "kinematic solid", true)]
    [InlineData("kinematic trigger", "solid", true)]
    [InlineData("kinematic trigger", "kinematic solid", true)]
    [InlineData("kinematic trigger", "trigger", true)]
    [InlineData("trigger", "mover", true)]
    [InlineData("trigger", "solid", false)]
    [InlineData("trigger", "trigger", false)]
    [InlineData("kinematic solid", "solid", false)]
    public void Both_sides_hear_of_an_overlap_when_one_is_a_trigger_and_one_can_move(string first, string second, bool isHeard)
    {
        Diary one = Make(first), other = Make(second);
        World.Step(2);
        other.Object.Position = Vector3.Right * 5f;
        World.Step(2);

        // The first step brings both an enter and a stay, the second a stay. After the move the
        // first step brings the leave and the next one nothing.
        Assert.All([one, other], diary => Assert.Equal(isHeard ? "enter stay stay leave " : "", diary.Text));
    }

    [Fact]
    public void Switching_resizing_and_destroying_give_fresh_enters_and_exits()
    {
        var diary = Make("kinematic solid");
        var volume = Place(new SphereCollider { IsTrigger = true, Radius = 0f }, Vector3.Right * 2f);

        Assert.Equal("", After(() => { }));
        // The volume's centre is at x 2 and the box ends at 0.5, so a radius of 2 overlaps it.
        Assert.Equal("enter stay ", After(() => volume.Radius = 2f));
        Assert.Equal("stay ", After(() => volume.Radius = 3f));
        // Both writes fall between two frames, yet the switch isn't lost: the overlap ends and
        // begins anew.
        Assert.Equal("leave enter stay ", After(() => (volume.Enabled, volume.Enabled) = (false, true)));
        // Destruction waits for the end of the frame, so this frame still has its stay and the
        // leave follows in the next.
        Assert.Equal("stay ", After(() => volume.Object.Destroy()));
        Assert.Equal("leave ", After(() => { }));

        string After(Action change)
        {
            diary.Text = "";
            change();
            World.Step();
            return diary.Text;
        }
    }

    [Fact]
    public void The_layer_table_keeps_layers_apart()
    {
        World.Physics.Layers.Separate(4, 0);
        Make("trigger").Object.Layer = 4;
        var diary = Make("mover");
        World.Step();

        // The same pair is heard in the table above, so the silence comes from the separated
        // layers.
        Assert.Empty(diary.Text);
    }

    /// <summary>
    /// Words are looked for one by one, so "solid" has no effect of its own: it means neither
    /// trigger nor kinematic.
    /// </summary>
    Diary Make(string kind)
    {
        var diary = Place(new Diary());
        diary.Object.Add<Collider>(kind == "mover" ? new CapsuleMover() : new BoxCollider { IsTrigger = kind.Contains("trigger") });
        if (kind.Contains("kinematic")) diary.Object.Add(new RigidBody { IsKinematic = true });
        return diary;
    }

    sealed class Diary : Component, ITriggerListener
    {
        public string Text = "";

        public void OnTriggerEntered(Collider other) => Text += "enter ";

        public void WhileInTrigger(Collider other) => Text += "stay ";

        public void OnTriggerLeft(Collider other) => Text += "leave ";
    }
}
