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
        Assert.Equal((3, float.NaN, "Ёж \"1\""), (read.GetInt("Level"), read.GetFloat("Bar"), read.GetText("Name")));
        Assert.Equal((0f, ""), (read.GetFloat("Level"), read.GetText("Missing")));
    }

    [Fact]
    public void A_draft_that_a_kill_left_behind_is_cleared_away_but_a_fresh_one_is_not()
    {
        string abandoned = FilePath + ".1.new", fresh = FilePath + ".2.new";
        File.WriteAllText(abandoned, "{");
        File.WriteAllText(fresh, "{");
        File.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddHours(-1));

        Open(folder);

        Assert.Equal([fresh], Directory.GetFiles(folder));
    }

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
        file.WaitForWrites();

        Assert.Equal(3, Open(folder).GetInt("Level"));
    }

    [Theory]
    [InlineData("{ \"Level\": { \"wh")]
    [InlineData("null")]
    [InlineData(null)]
    public void A_damaged_or_missing_file_gives_way_to_the_last_good_one(string? damage)
    {
        Play(preferences => preferences.SetInt("Level", 3));
        Play(preferences => preferences.SetInt("Level", 4));
        if (damage is null) File.Delete(FilePath);
        else File.WriteAllText(FilePath, damage);

        Assert.Equal(3, Open(folder).GetInt("Level"));
        if (damage is not null) Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning_and_the_game_goes_on()
    {
        File.WriteAllText(FilePath, "");
        var preferences = Open(Path.Combine(FilePath, "under a file"));

        for (int level = 1; level <= 3; level++)
        {
            preferences.SetInt("Level", level);
            preferences.Save();
        }

        Assert.Single(warnings);
        Assert.Equal(3, preferences.GetInt("Level"));
    }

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
        Assert.Equal([1, 1, 3], new[] { Fetch(first, shade: 1), Fetch(first, shade: 2), Fetch(second, shade: 3) });

        File.WriteAllBytes(Path.Combine(folder, "Tile.picture"), second.ToByteArray());
        Assert.Equal(4, Fetch(second, shade: 4));

        int Fetch(Guid edition, byte shade) =>
            new PictureCache(folder).Keep(new Texture(1, 1, [shade, 0, 0, 255]) { Name = "Tile" }, edition).Pixels[0];
    }

    Preferences Open(string profile) => new(new PreferenceFile(profile, warnings.Add));

    void Play(Action<Preferences> play)
    {
        using var world = new World(preferences: Open(folder));
        play(world.Preferences);
    }
}
