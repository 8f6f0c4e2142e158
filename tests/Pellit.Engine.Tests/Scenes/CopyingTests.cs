/*
 * Checks what becomes of references when an object is copied, and that templates are kept apart by
 * world. Gun and Mode hold the kinds of value that matter: a record reached by two ways, an asset,
 * links to objects inside and outside the copied tree, and delegates. Each test changes or calls
 * one side after copying and looks at the other.
 */
namespace Halvorne.Pellit.Engine.Tests.Scenes;

public sealed class CopyingTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_copy_owns_its_records_points_at_itself_and_shares_assets_and_outsiders()
    {
        var muzzle = new SceneObject("Muzzle") { Active = false, Layer = 8 };
        var outsider = new SceneObject("Rocket");
        var gun = new Gun { Modes = { new Mode { Damage = 25, Points = [muzzle, outsider] } }, Recoil = new Curve((0, 1)) };
        // Current and the list share one record, so the copy must share one too and not get two.
        gun.Current = gun.Modes[0];
        gun.Fire();

        var copy = new SceneObject("Gun") { gun, muzzle }.Copy().Require<Gun>();
        // Changing the original after the copy shows whether the copy has a record of its own.
        gun.Modes[0].Damage = 99;

        var ownMuzzle = copy.Object.Find("Muzzle")!;
        Assert.Equal((false, 8), (ownMuzzle.Active, ownMuzzle.Layer));
        Assert.Equal([ownMuzzle, outsider], copy.Modes[0].Points);
        Assert.Equal(25, copy.Modes[0].Damage);
        Assert.Same(copy.Modes[0], copy.Current);
        Assert.Same(gun.Recoil, copy.Recoil);
        // The gun had fired once, but a property with a private setter isn't carried over.
        Assert.Equal(0, copy.Shots);
    }

    [Fact]
    public void The_listeners_of_a_copy_call_the_copy_whether_they_are_methods_or_closures()
    {
        var gun = new Gun();
        gun.Trigger = gun.Fire;
        // The lambda holds the gun in a captured variable, so copying has to redirect what it
        // captured as well as a method's target.
        gun.Trigger += () => gun.Fire();

        var copy = new SceneObject("Gun") { gun }.Copy().Require<Gun>();
        copy.Trigger!();

        Assert.Equal((0, 2), (gun.Shots, copy.Shots));
    }

    [Fact]
    public void Each_world_has_its_own_instance_of_a_template()
    {
        var template = new Template(() => new SceneObject("Crate"));
        template.Value.Add<Gun>();
        Assert.True(template.Value.Copy().Has<Gun>());

        using var other = new World();
        // Value is given no world: creating another one is enough for it to build afresh, without
        // the Gun added before.
        Assert.False(template.Value.Copy().Has<Gun>());
    }

    sealed class Mode
    {
        public int Damage;
        public SceneObject[] Points = [];
    }

    sealed class Gun : Component
    {
        public Mode? Current;
        public Curve? Recoil;
        public Action? Trigger;

        public List<Mode> Modes { get; } = [];
        public int Shots { get; private set; }

        public void Fire() => Shots++;
    }
}
