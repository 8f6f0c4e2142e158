/*
 * Looks for memory and graphics objects that scene changes fail to give back. Run plays some laps
 * so that things held for good are already loaded, measures, plays more laps and measures again.
 * Visit loads one scene and lets an autopilot play it while it is drawn.
 */
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Soaking;

/// <summary>Goes round and round the same scenes in a window, and compares what is held before and after fifty changes.</summary>
static class SceneChurn
{
    /// <summary>
    /// The list has ten scenes, so this is 30 changes to settle and 50 to measure. Each visit plays
    /// 60 times 10, or 600 frames.
    /// </summary>
    const int SettlingLaps = 3, Laps = 5, DrawingsPerScene = 60, FramesPerDrawing = 10;
    const double Tolerance = 1.05;

    static readonly string[] Lap =
    [
        "Map_v1", SceneNames.Win, "Game1_ZombieSurv", SceneNames.LoseSurvival, ShopScene.Definition.Name, "Example_Alone_On_Moon",
        Attractions.All[1].Scene.Name, LobbyScene.Name, "HotelSurv", SceneNames.IntroMenu,
    ];

    /// <returns>Whether both are level.</returns>
    public static bool Run()
    {
        using var window = new GameWindow(new WindowSize(320, 180), waitsForDisplay: false);
        using var play = new Playthrough(options: new PlayOptions { Window = window });
        // Both measurements are taken after whole laps, so the same last scene is loaded each time
        // and the figures can be compared.
        var before = HeldAfter(SettlingLaps);
        var after = HeldAfter(Laps);

        Console.WriteLine($"heap_mb: {before.Megabytes:0.0} before, {after.Megabytes:0.0} after {Laps * Lap.Length} changes");
        Console.WriteLine($"graphics_objects: {before.Objects} before, {after.Objects} after");
        return after.Megabytes <= before.Megabytes * Tolerance && after.Objects <= before.Objects * Tolerance;

        (double Megabytes, int Objects) HeldAfter(int laps)
        {
            foreach (var scene in Enumerable.Repeat(Lap, laps).SelectMany(lap => lap)) Visit(play, scene);
            // The forced collection keeps garbage that merely awaits collection out of the figure.
            return (GC.GetTotalMemory(forceFullCollection: true) / 1e6, window.CountGraphicsObjects());
        }
    }

    static void Visit(Playthrough play, string scene)
    {
        play.World.Scenes.Load(scene);
        var pilot = new Autopilot(play);
        for (int drawing = 0; drawing < DrawingsPerScene; drawing++)
        {
            pilot.Play(FramesPerDrawing * GameTime.RealFrameTime);
            play.Draw();
        }
    }
}
