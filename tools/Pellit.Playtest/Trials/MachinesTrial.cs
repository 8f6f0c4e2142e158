/*
 * Loads one scene after another, works each with simulated keys and saves four pictures of every
 * run. Show lists the runs, and its local Strip takes each through the same steps, from a normal
 * clock and a fixed pointer place to the release of the keys. Build gives no objects, since Strip
 * loads the scenes by name.
 */
namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>Works each of the machines in its own scene, and saves a strip of pictures for each.</summary>
sealed class MachinesTrial : Trial
{
    public override void Show(Playthrough play, string folder)
    {
        Strip("Rover", secondsApart: 1.4f, held: [Key.W]);
        Strip("Buggy", secondsApart: 1f, held: [Key.W, Key.D]);
        Strip("Freighter", secondsApart: 6.5f, tapped: [Key.G, Key.H]);
        Strip("Freighter", secondsApart: 1.5f, held: [Key.LeftShift, Key.Z, Key.D], name: "Flight");
        Strip("Interceptor", secondsApart: 1.3f, tapped: [Key.F, Key.C, Key.G, Key.R]);
        Strip("Turret", secondsApart: 0.3f, tapped: [Key.MouseLeft]);
        Strip("Outpost", secondsApart: 1f, held: [Key.W]);
        Strip("Thrusters", secondsApart: 0.9f, held: [Key.MouseLeft]);

        void Strip(string scene, float secondsApart, Key[]? held = null, Key[]? tapped = null, string? name = null)
        {
            play.World.Time.Scale = 1f;
            play.World.Scenes.Load(scene);
            play.PointAt(play.World.Application.ScreenSize * new Vector2(0.54f, 0.57f));
            play.Wait(2f);

            // Taps are over before the held keys go down, and those stay down while the strip is
            // taken.
            foreach (var key in tapped ?? []) play.Tap(key);
            play.Press(held);
            // Freighter runs twice, so its second strip needs the name Flight to keep it from
            // overwriting Freighter.png.
            play.SaveStrip(Path.Combine(folder, $"{name ?? scene}.png"), count: 4, secondsApart);
            play.Release(held);
        }
    }

    protected override IEnumerable<SceneObject> Build() => [];
}
