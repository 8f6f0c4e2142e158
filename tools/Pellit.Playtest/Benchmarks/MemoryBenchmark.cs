/*
 * Plays every layout with an autopilot, going back to the menu after each, and then reads the peak
 * working set that the system kept for the process. That peak never falls, so whatever the process
 * held before this run counts too.
 */
using System.Diagnostics;
using Halvorne.Pellit.Content;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>The most that the process ever holds, with sound but no renderer, over a fight in every layout.</summary>
sealed class MemoryBenchmark : IBenchmark
{
    const int SecondsPerLevel = 25;

    public void Run(Bench bench)
    {
        // The buffer holds one second of samples, to match each second of play that the pilot is
        // given below.
        var (mixer, sound) = (new Mixer(), new Vector2[SoundClip.SampleRate]);
        using var play = new Playthrough(options: new() { BeforeStart = world => world.Audio.Mixer = mixer });
        WarmUp.Begin().Wait();
        play.World.Preferences.SetInt(PreferenceKeys.Weapon, InventoryManager.SlotCount);
        foreach (var scene in LayoutCatalogue.Names.SelectMany(layout => (string[])[layout, SceneNames.IntroMenu]))
        {
            play.World.Scenes.Load(scene);
            var pilot = new Autopilot(play);
            for (int second = 0; second < SecondsPerLevel; second++)
            {
                pilot.Play(1);
                mixer.Fill(sound);
            }
        }

        using var process = Process.GetCurrentProcess();
        // Bytes over 1e6, so decimal megabytes: 250,000,000 bytes are reported as 250.
        bench.Report("memory_mb", process.PeakWorkingSet64 / 1e6);
    }
}
