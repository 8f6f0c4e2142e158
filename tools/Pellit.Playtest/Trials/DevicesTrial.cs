namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>For checking the real devices: hums on the left, counts clicks and taps of A, and on Q prints the counts and quits.</summary>
sealed class DevicesTrial : Trial
{
    static readonly SoundClip Hum = new("Hum", 1f, () =>
        [.. Enumerable.Range(0, SoundClip.SampleRate)
            .Select(sample => 0.5f * MathF.Sin(MathF.Tau * 220f * sample / SoundClip.SampleRate))]);

    protected override IEnumerable<SceneObject> Build() =>
    [
        new("Ears") { new AudioListener(), new Counter() },
        new SceneObject("Hum").At(2f * Vector3.Left)
            .With(new AudioSource { Clip = Hum, Loops = true, PlaysWhenEnabled = true, SpatialBlend = 1f }),
    ];

    sealed class Counter : Component
    {
        int clicks, taps;

        protected override void BeforeFirstFrame() => CallAfter(0.5f, () => Log.Note("Ready"));

        protected override void OnFrame()
        {
            if (Input.WentDown(Key.MouseLeft)) clicks++;
            if (Input.WentDown(Key.A)) taps++;
            if (!Input.WentDown(Key.Q)) return;

            Log.Note($"{clicks} clicks, {taps} taps");
            World.Application.Quit();
        }
    }
}
