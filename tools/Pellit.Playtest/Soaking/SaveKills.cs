/*
 * Tests whether saving survives a sudden end of the process. Run starts one victim after another
 * on the same folder; each runs SaveForEver, which prints a number after each save, until Survives
 * kills it and compares the stored profile with what was printed. The drafts left behind are
 * counted afterwards, once as they are and once after a later start.
 */
namespace Halvorne.Pellit.Playtest.Soaking;

/// <summary>Kills a process that does nothing but save, over and over, and reads what each has left of the profile.</summary>
static class SaveKills
{
    public const string VictimCommand = "save-for-ever";

    const string Count = "Saves", Echo = "Saves again";
    const int Kills = 100, LongestLifeMilliseconds = 30;

    /// <returns>Whether the profile always came through whole and no older than a finished save, and no drafts have piled up.</returns>
    public static bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("pellit-");
        int losses = Enumerable.Range(0, Kills).Count(_ => !Survives(folder.FullName));
        // The order matters: the first count has to come before the second call, which ages the
        // files and opens the profile again. Only the second count decides the result.
        int drafts = CountDrafts(folder), lastingDrafts = DraftsAfterALaterStart(folder);
        folder.Delete(recursive: true);

        Console.WriteLine($"profiles_lost: {losses} in {Kills} kills");
        Console.WriteLine($"drafts_left: {drafts} at once, {lastingDrafts} after a later start");
        return losses == 0 && lastingDrafts == 0;
    }

    public static void SaveForEver(string folder)
    {
        var profile = new Preferences(new PreferenceFile(folder, Console.Error.WriteLine));
        // Goes on from the stored number, so the numbers keep rising from one victim to the next
        // in the shared folder.
        for (int count = profile.GetInt(Count) + 1; ; count++)
        {
            profile.SetInt(Count, count);
            profile.SetInt(Echo, count);
            profile.Save();
            // Printed only once Save has returned, so a printed number stands for a finished save.
            Console.WriteLine(count);
        }
    }

    static int CountDrafts(DirectoryInfo folder) => folder.GetFiles("*.new").Length;

    static int DraftsAfterALaterStart(DirectoryInfo folder)
    {
        // Makes the drafts look two minutes old without waiting for it.
        foreach (var file in folder.GetFiles()) file.LastWriteTimeUtc -= TimeSpan.FromMinutes(2);
        _ = new Preferences(new PreferenceFile(folder.FullName, Console.Error.WriteLine));
        return CountDrafts(folder);
    }

    static bool Survives(string folder)
    {
        using var victim = Sibling.Start("Pellit.Playtest", VictimCommand, folder);
        // Waits for the first finished save, so the kill lands among saves and not during
        // start-up.
        string? first = victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();

        var reported = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        bool isDamaged = false;
        var profile = new Preferences(new PreferenceFile(folder, _ => isDamaged = true));
        // The kill can fall between a save and its line, so the profile may be ahead: 58 stored
        // with 57 printed passes, 56 does not. Differing Count and Echo would show a mixture of
        // two saves.
        return !isDamaged && profile.GetInt(Count) >= reported.Max(int.Parse) && profile.GetInt(Echo) == profile.GetInt(Count);
    }
}
