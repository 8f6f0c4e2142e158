/*
 * Drives the component callbacks of one world as trees are added, switched, moved and destroyed.
 * Changes to a tree push the affected components onto a shared list, and RunBatch works through
 * that slice: creation calls first, then enabling or disabling. Enabling also queues a component
 * that has not begun yet, and RunFirstFrameCalls drains that queue by creation order. Delayed
 * destruction waits in a second queue until DestroyDue finds it due, while DestroyScene ends the
 * roots that do not outlive the scene. Callbacks run under the log's guard, so a fault in one
 * leaves the rest running.
 */
namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Takes a world's components through creation, enabling, their first frame, disabling and destruction.</summary>
sealed class Lifecycle(World world, ComponentIndex index)
{
    readonly List<SceneObject> roots = [];
    readonly PriorityQueue<Component, long> awaitingFirstFrame = new();
    /// <summary>
    /// The request number breaks ties, as the queue itself keeps no order among equal priorities:
    /// of two requests with the same due time, the earlier is served first.
    /// </summary>
    readonly PriorityQueue<object, (double Due, long Request)> doomed = new();

    // Callbacks may activate, add or destroy in turn, so the list is used as a stack of batches.
    readonly List<Component> batches = [];
    long requests;

    public IReadOnlyList<SceneObject> Roots => roots;
    public int ObjectCount { get; private set; }

    /// <summary>Brings inert trees alive together: all their creation calls come before any enable call.</summary>
    public void Add(params ReadOnlySpan<SceneObject> trees)
    {
        int batch = batches.Count;
        foreach (var tree in trees)
        {
            if (tree.World is not null) throw new InvalidOperationException($"\"{tree}\" is alive already.");
            if (tree.Parent is null) roots.Add(tree);
            Register(tree);
            GatherChanges(tree);
        }

        RunBatch(batch);
    }

    public void Added(Component component)
    {
        index.Add(component);
        batches.Add(component);
        RunBatch(batches.Count - 1);
    }

    public void Refresh(SceneObject sceneObject)
    {
        int batch = batches.Count;
        GatherChanges(sceneObject);
        RunBatch(batch);
    }

    public void Refresh(Component component)
    {
        bool shouldRun = component is { Enabled: true, IsCreated: true, IsDestroyed: false, Object.IsActiveInScene: true };
        if (shouldRun) Enable(component);
        else Disable(component);
    }

    public void Reparented(SceneObject sceneObject)
    {
        roots.Remove(sceneObject);
        if (sceneObject.Parent is null) roots.Add(sceneObject);
        Refresh(sceneObject);
        ForEachComponent(sceneObject, static component =>
        {
            if (component.IsCreated) component.OnParentChanged();
        });
    }

    public void RunFirstFrameCalls()
    {
        while (awaitingFirstFrame.TryDequeue(out var component, out _))
        {
            // A component enabled, disabled and enabled again before its first frame is queued
            // twice, and HasBegun drops the second entry. One that is not running is dropped too,
            // and Enable queues it again.
            if (component.HasBegun || !component.IsRunning) continue;

            component.HasBegun = true;
            world.Log.Guard(component, static component => component.BeforeFirstFrame());
        }
    }

    /// <summary>
    /// Due times are game seconds, so at time scale 0 a positive delay stands still. A negative
    /// delay counts as zero, which the next DestroyDue serves.
    /// </summary>
    public void DestroyLater(object target, float delay) => doomed.Enqueue(target, (world.Time.Elapsed + MathF.Max(delay, 0f), requests++));

    public void DestroyDue()
    {
        while (doomed.TryPeek(out var target, out var when) && GameTime.HasReached(world.Time.Elapsed, when.Due))
        {
            doomed.Dequeue();
            if (target is SceneObject sceneObject) Destroy(sceneObject);
            else Destroy((Component)target);
        }

        index.Sweep();
    }

    public void DestroyScene()
    {
        // Objects that are made while the scene ends go with it.
        while (roots.FindAll(root => !root.OutlivesScene) is { Count: > 0 } ending) ending.ForEach(Destroy);

        // Requests for objects that outlive the scene keep their due time and number; those for
        // destroyed targets are dropped.
        var kept = doomed.UnorderedItems
            .Where(request => request.Element is SceneObject { IsDestroyed: false } or Component { IsDestroyed: false })
            .ToList();
        doomed.Clear();
        doomed.EnqueueRange(kept);
        index.Sweep(now: true);
    }

    void Register(SceneObject sceneObject)
    {
        sceneObject.Join(world);
        ObjectCount++;
        for (int i = 0; i < sceneObject.Components.Count; i++) index.Add(sceneObject.Components[i]);
        for (int i = 0; i < sceneObject.Children.Count; i++) Register(sceneObject.Children[i]);
    }

    void GatherChanges(SceneObject sceneObject)
    {
        bool isActive = sceneObject is { Active: true, IsDestroyed: false, Parent: null or { IsActiveInScene: true } };
        // An unchanged object ends the descent, since the flags below it follow from its own. A
        // switched-off child under a reactivated parent thus stays out of the batch, with its
        // whole subtree.
        if (isActive == sceneObject.IsActiveInScene) return;

        sceneObject.IsActiveInScene = isActive;
        for (int i = 0; i < sceneObject.Components.Count; i++) batches.Add(sceneObject.Components[i]);
        for (int i = 0; i < sceneObject.Children.Count; i++) GatherChanges(sceneObject.Children[i]);
    }

    void RunBatch(int start)
    {
        world.MakeCurrent();
        world.NoteTreeChange();
        // Fixed before any callback runs. With start 0 and end 3, a component added by a callback
        // goes to index 3, runs as its own batch and is removed again, so slots 0 to 2 stay put.
        int end = batches.Count;
        for (int i = start; i < end; i++)
        {
            if (batches[i].Object.IsActiveInScene) Create(batches[i]);
            else batches[i].StopRoutines();
        }

        for (int i = start; i < end; i++) Refresh(batches[i]);
        batches.RemoveRange(start, end - start);
    }

    void Create(Component component)
    {
        if (component.IsCreated) return;

        // Set before the call, so that neither a nested batch nor a fault in OnCreated leads to a
        // second call.
        component.IsCreated = true;
        world.Log.Guard(component, static component => component.OnCreated());
    }

    void Enable(Component component)
    {
        if (component.IsRunning) return;

        component.IsRunning = true;
        if (!component.HasBegun) awaitingFirstFrame.Enqueue(component, component.CreationOrder);
        world.Log.Guard(component, static component => component.OnEnabled());
    }

    void Disable(Component component)
    {
        if (!component.IsRunning) return;

        component.IsRunning = false;
        world.Log.Guard(component, static component => component.OnDisabled());
    }

    void Destroy(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed) return;

        sceneObject.Active = false;
        ForEachComponent(sceneObject, static component =>
        {
            if (component.IsCreated) component.OnDestroyed();
        });

        if (sceneObject.Parent is null) roots.Remove(sceneObject);
        ObjectCount -= CountTree(sceneObject);
        sceneObject.MarkDestroyed();
        index.NoteDestruction();
        world.NoteTreeChange();
    }

    void Destroy(Component component)
    {
        if (component.IsDestroyed) return;

        // Disabling comes first, so a running component gets OnDisabled before OnDestroyed, and
        // both while it is still attached to its object.
        Disable(component);
        if (component.IsCreated) world.Log.Guard(component, static component => component.OnDestroyed());
        component.IsDestroyed = true;
        component.Object.Remove(component);
        index.NoteDestruction();
        world.NoteTreeChange();
    }

    void ForEachComponent(SceneObject tree, Action<Component> call)
    {
        // Borrows the top of the batch stack for a snapshot, so that callbacks may add or remove
        // components while it is walked.
        int start = batches.Count;
        tree.Collect(batches, includeInactive: true);
        int end = batches.Count;
        for (int i = start; i < end; i++) world.Log.Guard(batches[i], call);
        batches.RemoveRange(start, end - start);
    }

    static int CountTree(SceneObject tree)
    {
        int count = 1;
        for (int i = 0; i < tree.Children.Count; i++) count += CountTree(tree.Children[i]);
        return count;
    }
}
