using System.Runtime.InteropServices;

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The enabled components of one kind, in the order they were enabled. Leaving is cheap, even when a whole scene does.</summary>
public sealed class Roster<T> where T : Component
{
    readonly List<T> members = [];
    readonly HashSet<T> leaving = [];

    public ReadOnlySpan<T> Members
    {
        get
        {
            if (leaving.Count > 0) Compact();
            return CollectionsMarshal.AsSpan(members);
        }
    }

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => Members.GetEnumerator();

    internal void Add(T member)
    {
        if (!leaving.Remove(member)) members.Add(member);
    }

    internal void Remove(T member) => leaving.Add(member);

    internal void Compact()
    {
        if (leaving.Count == 0) return;

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (!leaving.Contains(members[i])) members[kept++] = members[i];
        }

        members.RemoveRange(kept, members.Count - kept);
        leaving.Clear();
    }
}
