using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Keeps an asset's copy on the graphics card for as long as it is in use.</summary>
sealed class ResourceCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    // Long enough that turning round does not upload anew, short enough that a past scene does not linger.
    const int FramesKeptUnused = 600;

    readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!Contains(asset)) entries[asset] = (upload(asset), frame);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, asset);
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public bool Contains(TAsset asset) => entries.ContainsKey(asset);

    public void EndFrame()
    {
        if (++frame % FramesKeptUnused == 0) ReleaseUnusedSince(frame - FramesKeptUnused);
    }

    public void Dispose() => ReleaseUnusedSince(long.MaxValue);

    void ReleaseUnusedSince(long since)
    {
        foreach (var (asset, entry) in entries)
        {
            if (entry.LastUsed >= since) continue;

            entry.Copy.Dispose();
            entries.Remove(asset);
        }
    }
}
