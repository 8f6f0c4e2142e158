/*
 * Listens to what the mixer puts out, sample by sample, while a world with one source and one pair
 * of ears is stepped. The constructor sets up both, a test plays, pauses or stops the source, and
 * Listen steps the world and collects the sound. As the steady clip has a constant level of 0.5,
 * the samples can be compared with worked-out loudnesses.
 */
namespace Halvorne.Pellit.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    // A constant level, so that what comes out is the loudness itself.
    static readonly SoundClip Steady = new("Steady", 1f, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    // Silence, and then at once nearly full scale, as a shot begins.
    static readonly SoundClip Crack = new("Crack", 0.1f, () => [0f, .. Enumerable.Repeat(0.9f, SoundClip.SampleRate / 10 - 1)]);

    readonly World world = new();
    readonly Mixer mixer = new();
    readonly AudioSource source;

    public AudioTests()
    {
        // The clips are only handed functions that make their samples. Reading them here has the
        // samples ready before a source plays.
        _ = (Steady.Samples, Crack.Samples);
        world.Audio.Mixer = mixer;
        world.Create("Ears").Add<AudioListener>();
        source = world.Create("Source").Add(new AudioSource { Clip = Steady, SpatialBlend = 1f });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At a distance of 1 the level is 0.8 * 0.5 * 0.5 = 0.2, and at 4 a quarter of that. Two to
    /// the left it is 0.1 in the near ear and a quarter of this in the far one.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.2f, 0.2f)]
    [InlineData(0f, 4f, 0.05f, 0.05f)]
    [InlineData(-2f, 0f, 0.1f, 0.025f)]
    [InlineData(0f, 600f, 0f, 0f)]
    public void Loudness_is_master_times_source_times_distance_and_favours_the_near_ear(float x, float z, float left, float right)
    {
        (world.Audio.MasterVolume, source.Volume, source.Object.Position) = (0.8f, 0.5f, new Vector3(x, 0, z));
        source.Play();

        var heard = Listen(frames: 5)[^1];

        Assert.Equal(left, heard.X, 1e-3f);
        Assert.Equal(right, heard.Y, 1e-3f);
    }

    [Fact]
    public void One_shots_pile_up_without_clipping_and_a_stop_cuts_them_without_a_click()
    {
        // Eight shots of 0.5 would add up to 4, far over full scale.
        for (int shot = 0; shot < 8; shot++) source.PlayOnce(Steady);
        var heard = Listen(frames: 5);
        Assert.True(source.IsPlaying);
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 1f);

        source.Stop();
        // The last sample before the stop goes first, so that the step across the stop is checked
        // too.
        heard = [heard[^1], .. Listen(frames: 5)];

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, heard[^1].X, 1e-3f);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.01f));
    }

    [Fact]
    public void A_pause_holds_a_sound_which_then_ends_sooner_for_a_higher_pitch()
    {
        source.Pitch = 2f;
        source.Play();
        world.Audio.IsPaused = true;
        // The pause outlasts the clip, so hearing it afterwards proves that its place was kept. At
        // double pitch it takes 30 frames: 25 are still within it, and 10 more go past its end.
        Assert.Equal(0f, Listen(frames: 120)[^1].X, 1e-3f);

        world.Audio.IsPaused = false;
        Assert.Equal(0.5f, Listen(frames: 25)[^1].X, 1e-3f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, Listen(frames: 10)[^1].X);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_that_begins_and_ends_mid_wave_swells_and_fades_while_one_from_silence_keeps_its_edge()
    {
        source.Play();
        // The zero in front stands for the silence before, so the first step of the swell is
        // checked as well. 70 frames run past the clip's 60 and take in its fade.
        List<Vector2> steady = [Vector2.Zero, .. Listen(frames: 70)];

        Assert.Equal(0.5f, steady[SoundClip.SampleRate / 2].X, 1e-3f);
        Assert.Equal(0f, steady[^1].X);
        Assert.All(steady.Zip(steady.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.X, -0.005f, 0.005f));

        source.PlayOnce(Crack);
        Assert.Equal(0.9f, Listen(frames: 1)[1].X, 1e-3f);
    }

    List<Vector2> Listen(int frames)
    {
        List<Vector2> heard = [];
        // One step is followed by one frame's worth of samples, which keeps the sound level with
        // the world's time.
        var block = new Vector2[SoundClip.SampleRate / GameTime.FramesPerSecond];
        for (int frame = 0; frame < frames; frame++)
        {
            world.Step();
            mixer.Fill(block);
            heard.AddRange(block);
        }

        return heard;
    }
}
