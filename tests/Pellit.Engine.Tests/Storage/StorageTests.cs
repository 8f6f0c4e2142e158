/*
 * Checks that preferences, settings and cached pictures survive restarts, damage and unwritable
 * folders. Each test works in its own temporary folder, deleted afterwards, and most go through
 * two helpers: Play runs a whole session in a world whose disposal saves, and Open reads the
 * folder as the next start would. Warnings from either gather in one list. Tests of damage write a
 * bad file first, then check three things: what was read, what TakeDamage reports and which files
 * lie in the folder.
 */
using System.Text.Json;

namespace Halvorne.Pellit.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pellit").FullName;
    readonly List<string> warnings = [];

    string FilePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_of_every_kind_survive_a_restart()
    {
        Play(preferences =>
        {
            preferences.SetInt("Level", 3);
            preferences.SetFloat("Bar", float.NaN);
            preferences.SetText("Name", "Ёж \"1\"");
        });

        var read = Open(folder);
        // The tuples are compared with Equals, under which NaN equals NaN; the == operator would
        // make this fail.
        Assert.Equal((3, float.NaN, "Ёж \"1\""), (read.GetInt("Level"), read.GetFloat("Bar"), read.GetText("Name")));
        // A whole number is not converted when read as a float: the key gives the default of 0,
        // just as a missing text gives the empty one.
        Assert.Equal((0f, ""), (read.GetFloat("Level"), read.GetText("Missing")));

        // Earlier profiles are read by the same rules, so each entry holds its one value and nothing else.
        using var written = JsonDocument.Parse(File.ReadAllBytes(FilePath));
        Assert.All(written.RootElement.EnumerateObject(), entry => Assert.Single(entry.Value.EnumerateObject()));
    }

    [Fact]
    public void A_draft_that_a_kill_left_behind_is_cleared_away_but_a_fresh_one_is_not()
    {
        string abandoned = FilePath + ".1.new", fresh = FilePath + ".2.new";
        File.WriteAllText(abandoned, "{");
        File.WriteAllText(fresh, "{");
        // Age alone tells the two drafts apart: one is backdated by an hour, the other was written
        // just now and might still belong to a running save.
        File.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddHours(-1));

        Open(folder);

        Assert.Equal([fresh], Directory.GetFiles(folder));
    }

    /// <summary>
    /// Each case leaves one trigger only: 180 frames are 3 seconds with focus kept, enough for the
    /// timer, and a single frame without focus is too short for it.
    /// </summary>
    [Theory]
    [InlineData(3 * 60, true)]
    [InlineData(1, false)]
    public void The_store_saves_itself_on_a_timer_and_on_losing_focus(int frames, bool hasFocus)
    {
        var file = new PreferenceFile(folder, warnings.Add);
        using var world = new World(preferences: new Preferences(file));
        world.Preferences.SetInt("Level", 3);
        world.Application.HasFocus = hasFocus;

        world.Step(frames);
        // The file is read while the world is still open, so disposal cannot have saved it;
        // waiting keeps the read from overtaking a write still under way.
        file.WaitForWrites();

        Assert.Equal(3, Open(folder).GetInt("Level"));
    }

    /// <summary>
    /// The cases are a file cut short, two whose root is not an object, one that is too large and
    /// one that is gone. Only damage is reported and copied aside; a missing file falls back
    /// silently.
    /// </summary>
    [Theory]
    [InlineData("{ \"Level\": { \"wh", 0)]
    [InlineData("null", 0)]
    [InlineData("[]", 0)]
    [InlineData("{ \"Level\": { \"whole\": 5 } }", PreferenceFile.LargestReadable)]
    [InlineData(null, 0)]
    public void A_damaged_or_missing_file_gives_way_to_the_last_good_one(string? damage, long padding)
    {
        // Two sessions are needed: the second save turns the file holding 3 into the previous one,
        // which is what the fallback then reads.
        Play(preferences => preferences.SetInt("Level", 3));
        Play(preferences => preferences.SetInt("Level", 4));
        // The spaces go in just after the opening brace, where JSON allows them, so the large file
        // is well formed and its size is its only fault.
        damage = damage?.Insert(1, new string(' ', (int)padding));
        if (damage is null) File.Delete(FilePath);
        else File.WriteAllText(FilePath, damage);

        var read = Open(folder);
        Assert.Equal(3, read.GetInt("Level"));
        if (damage is null)
        {
            Assert.Null(read.TakeDamage());
            return;
        }

        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(new PreferenceDamage([FilePath + ".damaged"], []), read.TakeDamage(), DamageComparer);
    }

    [Theory]
    [InlineData("50000")]
    [InlineData("null")]
    [InlineData("{ \"whole\": 3000000000 }")]
    [InlineData("{ \"whole\": 2.5 }")]
    [InlineData("{ \"whole\": \"50000\" }")]
    [InlineData("{ \"real\": 1e39 }")]
    [InlineData("{ \"text\": 50000 }")]
    [InlineData("{ \"text\": \"\\uD800\" }")]
    [InlineData("{ \"whole\": 1, \"text\": \"1\" }")]
    [InlineData("{ \"whole\": null }")]
    [InlineData("{ \"wholes\": 3 }")]
    [InlineData("{ }")]
    public void A_damaged_entry_is_left_out_and_kept_aside_and_every_other_survives(string damage)
    {
        string text = $$"""
            {
              "Level": { "whole": 7 },
              "Bar": { "real": 0.5 },
              "Broken": {{damage}},
              "PlayerName": { "text": "Ёж" }
            }
            """;
        File.WriteAllText(FilePath, text);

        Play(preferences =>
        {
            AssertKept(preferences);
            Assert.Equal(new PreferenceDamage([FilePath + ".damaged"], ["Broken"]), preferences.TakeDamage(), DamageComparer);
            // The report is handed over once; a second call in the same session finds nothing.
            Assert.Null(preferences.TakeDamage());
        });
        Assert.Contains(warnings, warning => warning.Contains("\"Broken\"") && warning.Contains(FilePath + ".damaged"));

        // The session above saved a file without the broken entry, so this start has no damage to
        // report, while the copy still holds the full original text.
        var again = Open(folder);
        AssertKept(again);
        Assert.Null(again.TakeDamage());
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));

        static void AssertKept(Preferences read)
        {
            Assert.Equal((7, 0.5f, "Ёж"), (read.GetInt("Level"), read.GetFloat("Bar"), read.GetText("PlayerName")));
            Assert.False(read.Has("Broken"));
        }
    }

    [Fact]
    public void An_earlier_copy_is_kept_and_a_start_that_saved_nothing_copies_nothing_twice()
    {
        const string Earlier = "{ \"Money\": 10 }", Damaged = "{ \"Level\": { \"whole\": 2 }, \"Money\": 20 }";
        File.WriteAllText(FilePath + ".damaged", Earlier);
        File.WriteAllText(FilePath, Damaged);

        // Nothing is saved between the two starts, so the second meets the same damaged file. It
        // must report the copy the first one made, not add a third; the three files are the
        // preferences and the two copies.
        Open(folder);
        var read = Open(folder);

        Assert.Equal([FilePath + ".damaged-2"], read.TakeDamage()!.Kept);
        Assert.Equal((Earlier, Damaged), (File.ReadAllText(FilePath + ".damaged"), File.ReadAllText(FilePath + ".damaged-2")));
        Assert.Equal(3, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void A_file_that_cannot_be_copied_aside_is_never_saved_over()
    {
        const string Damaged = "{ \"Level\": { \"whole\": 2 }, \"Money\": 20 }";
        File.WriteAllText(FilePath, Damaged);
        // A directory occupying the copy's name makes the copying fail. The damaged file is then
        // the only one holding the unread entry, so the report names the file itself and neither
        // Save nor disposal may replace it.
        Directory.CreateDirectory(FilePath + ".damaged");

        Play(preferences =>
        {
            Assert.Equal([FilePath], preferences.TakeDamage()!.Kept);
            preferences.SetInt("Level", 3);
            preferences.Save();
        });

        Assert.Equal(Damaged, File.ReadAllText(FilePath));
        Assert.False(File.Exists(FilePath + ".previous"));
        Assert.Contains(warnings, warning => warning.Contains("not saved over it"));
    }

    [Fact]
    public void A_key_read_as_another_kind_is_logged_once()
    {
        using var world = new World();
        var lines = new List<LogLine>();
        world.Log.Written += lines.Add;
        world.Preferences.SetText("AllMoney", "50000");

        // The second read of the same key must not log again, and a missing key is no mismatch, so
        // one line is expected from three reads.
        int[] read = [world.Preferences.GetInt("AllMoney"), world.Preferences.GetInt("AllMoney"), world.Preferences.GetInt("Missing")];

        Assert.Equal([0, 0, 0], read);
        Assert.Equal("50000", world.Preferences.GetText("AllMoney"));
        Assert.Contains("\"AllMoney\" holds a text and is read as a whole number", Assert.Single(lines).Text);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_the_game_goes_on()
    {
        File.WriteAllText(FilePath, "");
        // A path beneath a plain file can never become a folder, so each save fails. The values
        // live on in memory, and only the first failure is worth a warning.
        var preferences = Open(Path.Combine(FilePath, "under a file"));

        for (int level = 1; level <= 3; level++)
        {
            preferences.SetInt("Level", level);
            preferences.Save();
        }

        Assert.Single(warnings);
        Assert.Equal(3, preferences.GetInt("Level"));
    }

    /// <summary>
    /// An unknown key, a null where a value is needed and text cut short all end in the same
    /// exception type, whose message names the file.
    /// </summary>
    [Theory]
    [InlineData("{ \"sever\": \"typo\" }")]
    [InlineData("{ \"regions\": null }")]
    [InlineData("[")]
    public void Malformed_settings_are_refused_by_the_name_of_their_file(string text)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), text);

        Assert.Contains("settings.json", Assert.Throws<InvalidDataException>(() => Settings.Read(folder)).Message);
    }

    [Fact]
    public void A_kept_picture_is_painted_anew_only_for_another_edition_or_a_broken_file()
    {
        var (first, second) = (Guid.NewGuid(), Guid.NewGuid());
        // The shade shows which call painted the result: the second call gets shade 1 back from
        // the folder, and the third, with a new edition, gets its own 3.
        Assert.Equal([1, 1, 3], new[] { Fetch(first, shade: 1), Fetch(first, shade: 2), Fetch(second, shade: 3) });

        // The file now holds the 16 bytes of the right edition and no picture, so a matching
        // edition alone must not be enough to use it.
        File.WriteAllBytes(Path.Combine(folder, "Tile.picture"), second.ToByteArray());
        Assert.Equal(4, Fetch(second, shade: 4));

        int Fetch(Guid edition, byte shade) =>
            new PictureCache(folder).Keep(new Texture(1, 1, [shade, 0, 0, 255]) { Name = "Tile" }, edition).Pixels[0];
    }

    /// <summary>
    /// Compares both lists element by element and in order. A null on either side counts as
    /// unequal, and no hash function is given, so it cannot serve a set or dictionary.
    /// </summary>
    static readonly IEqualityComparer<PreferenceDamage?> DamageComparer = EqualityComparer<PreferenceDamage?>.Create(
        (one, other) => one is not null && other is not null && one.Kept.SequenceEqual(other.Kept) &&
            one.UnreadKeys.SequenceEqual(other.UnreadKeys));

    Preferences Open(string profile) => new(new PreferenceFile(profile, warnings.Add));

    void Play(Action<Preferences> play)
    {
        using var world = new World(preferences: Open(folder));
        play(world.Preferences);
    }
}
