/*
 * Keeps components in lists by creation order, so that a call to the whole world visits only those
 * that want it. Add puts a component into each list that fits its class, and OfType builds the
 * list for a type when it is first asked for. Destroyed components stay in the lists until Sweep
 * removes them, and Run passes over whatever is not running.
 */
namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>A world's live components in creation order: by the calls they want, and by the types that have been searched for.</summary>
sealed class ComponentIndex(Log log)
{
    // Effects come and go every frame. The dead are skipped where they lie and swept out together now and then.
    const int DestructionsPerSweep = 64;

    readonly List<Component> all = [], physicsStep = [], frame = [], afterAnimation = [];
    readonly Dictionary<Type, List<Component>> bySearchedType = [];
    readonly Dictionary<Type, List<List<Component>>> listsByClass = [];
    long created;
    int destructions;

    public void Add(Component component)
    {
        component.CreationOrder = created++;
        foreach (var list in ListsFor(component)) list.Add(component);
    }

    /// <summary>May hold destroyed components, and ones on inactive objects.</summary>
    public List<Component> OfType(Type type)
    {
        if (bySearchedType.TryGetValue(type, out var list)) return list;

        // The remembered sets lack the new list. Were they kept, later components of a known class
        // would never reach it.
        listsByClass.Clear();
        return bySearchedType[type] = all.FindAll(type.IsInstanceOfType);
    }

    public void RunPhysicsStep() => Run(physicsStep, static component => component.OnPhysicsStep());

    public void RunFrame() => Run(frame, static component => component.OnFrame());

    public void RunAnimators() => Run(OfType(typeof(Animator)), static component => ((Animator)component).Animate());

    public void RunAfterAnimation() => Run(afterAnimation, static component => component.AfterAnimation());

    public void NoteDestruction() => destructions++;

    /// <summary>
    /// Must not be called from within Run: removal shifts the indexes, and the loop would skip
    /// components. Without now, 63 noted destructions do nothing and the 64th brings a sweep.
    /// </summary>
    public void Sweep(bool now = false)
    {
        if (destructions < DestructionsPerSweep && !now) return;

        destructions = 0;
        foreach (var list in (ReadOnlySpan<List<Component>>)[all, physicsStep, frame, afterAnimation]) RemoveDestroyed(list);
        foreach (var list in bySearchedType.Values) RemoveDestroyed(list);
    }

    /// <summary>
    /// Removes in place, since listsByClass holds references to these same lists.
    /// </summary>
    static void RemoveDestroyed(List<Component> list) => list.RemoveAll(static component => component.IsDestroyed);

    /// <summary>
    /// Goes by index and reads the count afresh, because a call may add components, which would
    /// make a foreach throw.
    /// </summary>
    void Run(List<Component> components, Action<Component> call)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasBegun: true } component) log.Guard(component, call);
        }
    }

    /// <summary>
    /// One answer serves a whole class, as both the wanted calls and the type tests depend on the
    /// class alone.
    /// </summary>
    List<List<Component>> ListsFor(Component component)
    {
        if (listsByClass.TryGetValue(component.GetType(), out var lists)) return lists;

        lists = [all];
        if (component.Calls.HasFlag(Callbacks.PhysicsStep)) lists.Add(physicsStep);
        if (component.Calls.HasFlag(Callbacks.Frame)) lists.Add(frame);
        if (component.Calls.HasFlag(Callbacks.AfterAnimation)) lists.Add(afterAnimation);
        foreach (var (type, list) in bySearchedType)
        {
            if (type.IsInstanceOfType(component)) lists.Add(list);
        }

        return listsByClass[component.GetType()] = lists;
    }
}
