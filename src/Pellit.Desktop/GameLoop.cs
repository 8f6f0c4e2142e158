using System.Diagnostics;
using Halvorne.Pellit.Content;
using Halvorne.Pellit.Desktop.Devices;

namespace Halvorne.Pellit.Desktop;

/// <summary>Steps a world in real time and draws it. When drawing is slow, several game frames run for each drawn one.</summary>
sealed class GameLoop(World world, GameWindow window)
{
    const int MostFramesPerDrawing = 5;

    // A display that runs at about the game's rate gets exactly one frame each time, not now none and now two.
    const double Jitter = 0.1;

    readonly EventPump events = new(window, world);
    readonly MousePointer pointer = new(window);
    long lastTick;
    double framesOwed;

    public void Run()
    {
        window.Describe(world.Application);
        StartWorld();
        PlayAndDraw(frames: 1);
        world.Log.Note(Launcher.FirstPictureNote);
        _ = WarmUp.Begin(world.Application.Pictures);

        lastTick = Stopwatch.GetTimestamp();
        while (!world.Application.IsQuitting) DrawWhilePlaying();
    }

    void PlayAndDraw(int frames)
    {
        PlayFrames(frames);
        window.Draw(world);
        window.Present();
    }

    // A driver that draws in software fills the pixels of a picture on its own threads after it has been handed the picture. The
    // next frames are played meanwhile, and the picture is shown after them: it still shows what was played before it.
    void DrawWhilePlaying()
    {
        window.Draw(world);
        window.HandOver();
        PlayFrames(WaitForFrames());
        window.Present();
    }

    void PlayFrames(int frames)
    {
        events.Pump();
        Play(frames);
        pointer.Follow(world.Input.Cursor, world.Application.IsPhone);
    }

    // The first drawing compiles the shaders, which takes about as long as building the first scene, so the two go side by side.
    void StartWorld()
    {
        var starting = Task.Run(() => world.Start());
        using (var blank = new World()) window.Draw(blank);
        starting.GetAwaiter().GetResult();
        world.MakeCurrent();
    }

    int WaitForFrames()
    {
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            double passed = Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds * GameTime.FramesPerSecond;
            lastTick = now;
            framesOwed = Math.Min(framesOwed + passed, MostFramesPerDrawing);

            int frames = (int)(framesOwed + Jitter);
            framesOwed -= frames;
            if (frames > 0) return frames;

            Thread.Sleep(1);
        }
    }

    void Play(int frames)
    {
        var motion = events.TakeMouseMotion() / frames;
        for (int frame = 0; frame < frames; frame++)
        {
            world.Input.SendMouseMotion(motion);
            world.Step();
        }

        if (world.Scenes.IsFresh) world.Step();
    }
}
