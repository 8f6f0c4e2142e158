using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content;

/// <summary>
/// Plays a little of a level in a world that nobody sees, while the menu is up. The code that this compiles and the models, clips and
/// sounds that it builds are shared, so the player's first level, shot and kill do not wait for them. Then it fills the profile with the
/// levels' maps, which a level opens without waiting for.
/// </summary>
public static class WarmUp
{
    // Every kind of enemy is met there.
    const string Level = "ShowSurv";

    const int FramesToDraw = 150, FramesToAttack = 140;

    /// <param name="pictures">The profile's, if the game keeps one.</param>
    public static Task Begin(PictureCache? pictures = null) => Task.Factory.StartNew(() =>
    {
        Play();
        if (pictures is not null) Minimap.KeepAll(pictures);
    }, TaskCreationOptions.LongRunning);

    static void Play()
    {
        var preferences = new Preferences();
        preferences.SetInt(PreferenceKeys.Weapon, InventoryManager.SlotCount);
        preferences.SetInt(PreferenceKeys.ShowMenu, 1);
        preferences.SetInt(PreferenceKeys.Immortality, 1);

        using var world = new World(PellitGame.Definition, preferences: preferences);
        world.Audio.Mixer = new Mixer();
        world.Start(Level);
        for (var entry = 0; entry <= InventoryManager.SlotCount; entry++)
        {
            world.Step(FramesToDraw);
            Hold(world, Key.MouseLeft, FramesToAttack);
            world.Find<EnemyController>()?.EnemyHealth = 0;
            Hold(world, Key.W, FramesToDraw);
            Hold(world, Key.Q, frames: 1);
        }
    }

    static void Hold(World world, Key key, int frames)
    {
        world.Input.SendKey(key, isDown: true);
        world.Step(frames);
        world.Input.SendKey(key, isDown: false);
    }
}
