/*
 * Keeps the scores as text and turns them into clips. Songs lists them, and Tracks calls ToClip on
 * each when the class is first used, keeping their order. Song does the arranging: it reads the
 * patterns and brings the parts in over 256 steps of 15 / BeatsPerMinute seconds, so Quayside at
 * 112 beats lasts about 34 seconds.
 */
namespace Halvorne.Pellit.Content.Sounds;

/// <summary>The game's seven looping tracks.</summary>
public static class Music
{
    public static IReadOnlyList<SoundClip> Tracks { get; } = [.. Songs().Select(song => song.ToClip())];

    /// <summary>
    /// Bass, arpeggio and drum strings fill a bar with 16 letters; a shorter one leaves the end
    /// silent and a longer one spills into the next bar. A melody needs eight groups of eight
    /// letters with one space between, because Song picks a group by its index and a missing one
    /// throws.
    /// </summary>
    static Song[] Songs() =>
    [
        new("Quayside", 112, KeyHertz: 220f)
        {
            // Chord 6 has root 5, so a bass note 1 over it is degree 5 - 14 = -9: two octaves down
            // and 8 semitones up, or about 87 Hz from the key of 220.
            Chords = "1637", Bass = "1-.1..1.1-.1..5.", Arpeggio = "1.5.8.5.3.5.8.5.",
            Melody = "5--31-35 6--53-1. 3--57-53 4---2-.. 5--31-35 8--76-5. 7-5-3-57 4-2-1---",
            Drums = ("x.....x.x.......", "....x.......x...", "x.x.x.x.x.x.x.xx"),
        },
        new("Neon Rain", 96, KeyHertz: 185f)
        {
            Chords = "1465", Bass = "1.1.1.1.1.1.1.8.", Arpeggio = "1358531358531358", Lead = Wave.Saw,
            Melody = "8---5-78 6---4--. 8-6-8-98 7---5--. 8---5-78 6-4-6-8- 8-6-3-45 5-------",
            Drums = ("x.......x.......", "....x.......x...", "..x...x...x...x."),
        },
        new("Dust Road", 104, KeyHertz: 164.8f)
        {
            Scale = Song.Phrygian, Chords = "1217", Bass = "1--1--1-1--1--5-", Arpeggio = "1..5..8.1..5..3.",
            Melody = "5-654-3- 4-2-4-6- 5--31-3- 2---4--. 5-658-7- 6-4-6-9- 8-5-3-21 2---1---",
            Drums = ("x..x..x.x..x....", "......x.......x.", "x.xxx.x.x.xxx.x."),
        },
        new("Red Alert", 138, KeyHertz: 196f)
        {
            Chords = "1167", Bass = "11.111.111.11.3.", Arpeggio = "8.5.1.5.8.5.1.53", Lead = Wave.Saw,
            Melody = "1-1-3-45 5--43-1. 6-6-8-65 4--24-7. 8-8-7-58 5--43-45 6-8-6-53 4-2-7---",
            Drums = ("x...x...x...x...", "....x.......x...", "..x...x...x..xx."),
        },
        new("Low Orbit", 84, KeyHertz: 174.6f)
        {
            Scale = Song.Dorian, Chords = "1473", Bass = "1-----1-5-----1-", Arpeggio = "1.3.5.8.9.8.5.3.", Lead = Wave.Triangle,
            Melody = "5-----8- 6---4--- 7--64-2- 3------. 5---8-9- 8---6-4- 4--67-9- 7---5---",
            Drums = ("x.........x.....", "........x.......", "x...x...x...x.x."),
        },
        new("Lanterns", 90, KeyHertz: 207.7f)
        {
            Chords = "1645", Bass = "1---..1-5---..1-", Arpeggio = "1..3..5.8..5..3.", Lead = Wave.Triangle,
            Melody = "1-3-5--6 6--53--. 4-6-8-64 5---2--. 8-7-5--3 6--53-1. 4-3-4-6- 5-2-1---",
            Drums = ("x......x..x.....", "....x.......x...", "x..x..x.x..x..x."),
        },
        new("Big Wheel", 126, KeyHertz: 233.1f)
        {
            Scale = Song.Major, Chords = "1564", Bass = "1-..5-..1-..5-1.", Arpeggio = "..3...5...3...58",
            Melody = "3-5-8-53 2-5-7-52 3-6-8-63 4-6-4-2. 3-5-8-98 7-5-2-57 8-6-3-68 6-4-2---",
            Drums = ("x...x...x...x...", "....x.......x...", "x.x.x.x.x.x.x.x."),
        },
    ];
}
