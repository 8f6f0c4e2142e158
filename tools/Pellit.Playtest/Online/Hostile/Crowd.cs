using System.Diagnostics;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Clients pumped together on a few threads of their own, from <see cref="Start"/> until disposed.</summary>
sealed class Crowd(IEnumerable<IPumped> members, int threadCount = Crowd.DefaultThreads) : IDisposable
{
    const int DefaultThreads = 3;

    readonly IPumped[] members = [.. members];
    readonly List<Thread> threads = [];
    readonly long start = Stopwatch.GetTimestamp();
    volatile bool isStopped;

    public Crowd Start()
    {
        for (int i = 0; i < Math.Min(threadCount, members.Length); i++)
        {
            var share = members.Where((_, index) => index % threadCount == i).ToArray();
            threads.Add(new(() => Run(share)) { Name = "Crowd", IsBackground = true });
        }

        threads.ForEach(thread => thread.Start());
        return this;
    }

    /// <summary>Stops the threads, then closes every member.</summary>
    public void Dispose()
    {
        isStopped = true;
        threads.ForEach(thread => thread.Join());
        foreach (var member in members) member.Dispose();
    }

    void Run(IPumped[] share)
    {
        while (!isStopped)
        {
            foreach (var member in share)
            {
                if (isStopped) return;

                member.Pump(Stopwatch.GetElapsedTime(start).TotalSeconds);
            }

            Thread.Sleep(1);
        }
    }
}
