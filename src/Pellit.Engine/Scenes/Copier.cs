using System.Collections;

namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>
/// Copies a tree of objects. The copy owns its records and lists, points its inner references and listeners at itself, and shares
/// assets and whatever lies outside the tree. <see cref="CopyPlan"/> says which fields are taken over.
/// </summary>
sealed class Copier
{
    const string CopySuffix = "(Copy)";

    // Flames and rockets are copied every frame, so each thread reuses its tables. They are empty between copies.
    [ThreadStatic] static Copier? idle;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = idle ?? new Copier();
        idle = null;

        var copy = copier.CopyTree(original);
        copy.Name += CopySuffix;
        foreach (var (from, to) in copier.components) CopyPlan.For(from.GetType()).CopyFields(from, to, copier);

        copier.copies.Clear();
        copier.components.Clear();
        idle = copier;
        return copy;
    }

    /// <summary>What a field of the copy holds where the original's holds <paramref name="value"/>.</summary>
    public object? Counterpart(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out object? known)) return known;

        var plan = CopyPlan.For(value.GetType());
        return plan.Kind switch
        {
            CopyKind.Array => CopyArray((Array)value, plan),
            CopyKind.List => CopyList((IList)value, plan),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value, plan),
            CopyKind.Set => plan.CreateFrom(((IEnumerable)value).Cast<object?>().Select(Counterpart)),
            CopyKind.Listener => CopyListeners((Delegate)value),
            CopyKind.Record => CopyRecord(value, plan),
            _ => value,
        };
    }

    /// <summary>A closure's variables follow the copy only where they name a part of it.</summary>
    public object? CapturedCounterpart(object? value) =>
        value is not null && CopyPlan.For(value.GetType()) is { IsClosure: false, Kind: CopyKind.Record } && !copies.ContainsKey(value)
            ? value
            : Counterpart(value);

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation);
        copy.LocalScale = original.LocalScale;
        copies[original] = copy;

        for (int i = 0; i < original.Components.Count; i++)
        {
            var from = original.Components[i];
            var to = copy.Add((Component)CopyPlan.For(from.GetType()).Create());
            copies[from] = to;
            components.Add((from, to));
        }

        for (int i = 0; i < original.Children.Count; i++) copy.Add(CopyTree(original.Children[i]));
        return copy;
    }

    object CopyRecord(object original, CopyPlan plan)
    {
        object copy = copies[original] = plan.Create();
        plan.CopyFields(original, copy, this);
        return copy;
    }

    Array CopyArray(Array original, CopyPlan plan)
    {
        var copy = (Array)original.Clone();
        for (int i = 0; !plan.SharesElements && i < copy.Length; i++) copy.SetValue(Counterpart(original.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList original, CopyPlan plan)
    {
        var copy = (IList)plan.CreateFrom(original);
        for (int i = 0; !plan.SharesElements && i < copy.Count; i++) copy[i] = Counterpart(original[i]);
        return copy;
    }

    IDictionary CopyDictionary(IDictionary original, CopyPlan plan)
    {
        var copy = (IDictionary)plan.Create();
        foreach (DictionaryEntry entry in original) copy[Counterpart(entry.Key)!] = Counterpart(entry.Value);
        return copy;
    }

    Delegate? CopyListeners(Delegate original) => Delegate.Combine([
        .. original.GetInvocationList().Select(listener => CapturedCounterpart(listener.Target) is { } target && target != listener.Target
            ? Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
            : listener),
    ]);
}
