using Halvorne.Pellit.Rooms.Hosting;

namespace Halvorne.Pellit.Rooms.Tests.Hosting;

public sealed class LogFolderTests
{
    readonly ManualClock clock = new();
    readonly List<string> written = [];
    readonly LogFolder log;

    public LogFolderTests() => log = new(written.Add, new(clock));

    [Fact]
    public void Lines_that_differ_only_in_names_and_numbers_from_outside_are_counted_once_an_interval()
    {
        for (int i = 0; i < 1000; i++) log.Write($"Room \"den{i}\" in \"eu\": \"Mal {i}\" joined as player {i}.");
        log.Write("Room \"den\" in \"eu\" has ended.");
        clock.Advance(10);
        log.Flush();
        log.Write("Room \"den1000\" in \"eu\": \"Mal\" joined as player 7.");
        clock.Advance(10);
        log.Flush();
        clock.Advance(10);
        log.Flush();
        log.Write("Room \"den\" in \"eu\": \"Ann\" joined as player 1.");

        Assert.Equal(
            [
                "Room \"den0\" in \"eu\": \"Mal 0\" joined as player 0.",
                "Room \"den\" in \"eu\" has ended.",
                "999 more like this in 10 s, the last: Room \"den999\" in \"eu\": \"Mal 999\" joined as player 999.",
                "1 more like this in 10 s, the last: Room \"den1000\" in \"eu\": \"Mal\" joined as player 7.",
                "Room \"den\" in \"eu\": \"Ann\" joined as player 1.",
            ],
            written);
    }

    [Fact]
    public void Past_a_bound_on_kinds_the_rest_share_one_count()
    {
        for (int i = 0; i < 300; i++) log.Write($"Kind {(char)('A' + i % 26)}{(char)('A' + i / 26)} happened.");
        clock.Advance(10);
        log.Flush();

        Assert.Equal((257, "44 more lines of other kinds in 10 s."), (written.Count, written[^1]));
    }
}
