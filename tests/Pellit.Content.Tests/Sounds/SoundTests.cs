/*
 * Examines the samples of the game's sounds for faults that would be heard. ClipsOf gathers the
 * clips of a library by reflection, so a new public property is covered without a change here.
 * Loops are set apart, as they are held to a smooth join and the other sounds to silence at both
 * ends.
 */
using System.Reflection;
using Halvorne.Pellit.Content.Sounds;

namespace Halvorne.Pellit.Content.Tests.Sounds;

public sealed class SoundTests
{
    static readonly SoundClip[] Loops =
        [.. ClipsOf(typeof(Ambience)), .. Music.Tracks, WeaponSounds.Flame, MachineSounds.RoverMotor, MachineSounds.ShipEngine];

    [Fact]
    public void No_sound_clips_and_each_starts_and_ends_in_silence()
    {
        Type[] libraries = [typeof(WeaponSounds), typeof(SurfaceSounds), typeof(Phrases), typeof(Cues), typeof(MachineSounds)];
        var clips = libraries.SelectMany(library => ClipsOf(library)).Except(Loops).ToList();

        // Guards the search itself: this clip sits in a list inside a group, so it is found only
        // if ClipsOf goes down that far.
        Assert.Contains(SurfaceSounds.Snow.Steps[0], clips);
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 1f);
            Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0f, 0.06f);
        });
    }

    [Fact]
    public void A_loop_joins_its_end_to_its_start_as_smoothly_as_it_runs_elsewhere() => Assert.All(Loops, loop =>
    {
        float[] lastMoment = loop.Samples[^500..];
        // The largest step between neighbours in the last 500 samples is the measure for the step
        // from the end back to the start.
        float usualStep = lastMoment.Zip(lastMoment.Skip(1), (sample, next) => MathF.Abs(next - sample)).Max();

        Assert.InRange(MathF.Abs(loop.Samples[0] - loop.Samples[^1]), 0f, 1.5f * usualStep);
    });

    [Fact]
    public void Music_lies_well_under_a_pistol_shot_at_its_loudest() => Assert.All(Music.Tracks, track =>
        Assert.InRange(LoudestMoment(track) / LoudestMoment(WeaponSounds.Pistol), 0f, 0.5f));

    // The root mean square of the loudest fiftieth of a second: what the ear takes for loudness in a short sound.
    static float LoudestMoment(SoundClip clip)
    {
        // The division drops a remainder shorter than one moment, and a clip shorter than a moment
        // would leave Max nothing to work on.
        const int Moment = SoundClip.SampleRate / 50;
        float[] samples = clip.Samples;
        return Enumerable.Range(0, samples.Length / Moment)
            .Max(moment => MathF.Sqrt(samples.AsSpan(moment * Moment, Moment).ToArray().Average(sample => sample * sample)));
    }

    /// <summary>
    /// Without an owner the static properties are read, with one the instance properties. A group
    /// is searched with the same type, so it has to be an instance of the library that holds it, as
    /// SurfaceSounds.Snow is.
    /// </summary>
    static IEnumerable<SoundClip> ClipsOf(Type type, object? owner = null) => type
        .GetProperties(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        .SelectMany(property => property.GetValue(owner) switch
        {
            SoundClip clip => [clip],
            IEnumerable<SoundClip> takes => takes,
            var group => ClipsOf(type, group),
        });
}
