/*
 * Applies a member's property changes to the room's table or a member's own. Write finds the table
 * through TableOf and has MayWrite judge every change before it alters anything. A refusal goes to
 * the writer alone, a success to all members.
 */
namespace Halvorne.Pellit.Rooms.Hosting;

sealed partial class HostedRoom
{
    // An update stands or falls as a whole.
    void Write(Member writer, Request.Write write)
    {
        var (target, changes) = write;
        var table = TableOf(target);
        if (table is null || !MayWrite(writer, target, table, changes))
        {
            writer.Guest.Send(new Notice.WriteRefused());
            return;
        }

        var results = new Change[changes.Length];
        for (int i = 0; i < changes.Length; i++)
        {
            var key = changes[i].Key;
            table[key] = changes[i].ApplyTo(table.GetValueOrDefault(key));
            // Holds the value after ApplyTo, so everyone, the writer included, learns the room's
            // result and not the request.
            results[i] = new(key, table[key]);
            IsListingStale |= target == Change.RoomTarget && (key == Change.OpenKey || setup.ListedKeys.Contains(key));
        }

        Broadcast(new Notice.Written(writer.Number, target, results));
    }

    /// <summary>
    /// Null once the target member has left, which Write answers with a refusal.
    /// </summary>
    Dictionary<string, RoomValue>? TableOf(int target) =>
        target == Change.RoomTarget ? properties : members.Find(member => member.Number == target)?.Properties;

    bool MayWrite(Member writer, int target, Dictionary<string, RoomValue> table, Change[] changes)
    {
        var keyCount = table.Count;
        foreach (var change in changes)
        {
            if (!MayWrite(writer, target, change.Key)) return false;
            // A new key named twice counts twice, so the sum is never below the final size.
            if (!table.ContainsKey(change.Key)) keyCount++;
        }

        return keyCount <= Limits.Keys;
    }

    bool MayWrite(Member writer, int target, string key)
    {
        if (target != Change.RoomTarget) return target == writer.Number || setup.Policy.SharedPlayerKeys.Contains(key);

        var isMasters = key == Change.OpenKey || setup.Policy.MasterKeys.Contains(key);
        // The first member is master, so the role passes on when it leaves. A key in neither set
        // is refused even to the master.
        return isMasters ? writer == members[0] : setup.Policy.MemberKeys.Contains(key);
    }
}
