/*
 * Runs an animation graph for one animator. Each step advances the layers in order and, for those
 * with weight, gathers the events that their clips passed and lets the clips' curves write into
 * the parameter values. A layer thus steps after the layers before it have driven their
 * parameters. The root motion comes last, from the first layer alone.
 */
namespace Halvorne.Pellit.Engine.Animation;

/// <summary>One animator's run through a graph: its parameter values, overrides and layers.</summary>
sealed class Playback
{
    readonly AnimationGraph graph;
    readonly List<AnimationClip> heard = [];
    /// <summary>
    /// Sums for the layer being read, by parameter index. Null marks a parameter that no curve
    /// drove, which a sum of zero could not tell apart. DriveParameters sets each entry back to
    /// null for the next layer.
    /// </summary>
    readonly float?[] driven;

    public Playback(AnimationGraph graph)
    {
        this.graph = graph;
        Values = new float[graph.Parameters.Count];
        driven = new float?[Values.Length];
        Overrides = new ClipOverrideTable(graph.Clips);
        Layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, Values, Overrides))];
        Reset();
    }

    public float[] Values { get; }

    public ClipOverrideTable Overrides { get; }

    public LayerPlayer[] Layers { get; }

    /// <summary>The events that the last step passed.</summary>
    public List<ClipEvent> DueEvents { get; } = [];

    /// <summary>The first layer's travel and turn in the last step.</summary>
    public RootPose RootStep { get; private set; }

    public void Reset()
    {
        for (var index = 0; index < Values.Length; index++) Values[index] = graph.Parameters[index].Initial;
        foreach (var layer in Layers) layer.Reset();
    }

    public void Step(float frameTime)
    {
        DueEvents.Clear();
        heard.Clear();
        foreach (var layer in Layers)
        {
            layer.Step(frameTime);
            // A layer without weight is still stepped, but raises no events and drives nothing.
            if (layer.Weight <= 0f) continue;

            CollectEvents(layer);
            DriveParameters(layer);
        }

        RootStep = Layers.Length > 0 ? BlendRootSteps(Layers[0]) : default;
    }

    static RootPose BlendRootSteps(LayerPlayer layer)
    {
        // Only the clips' weights count here; the layer's own weight plays no part.
        var (travel, turn) = (Vector3.Zero, 0f);
        foreach (var playing in layer.Clips)
        {
            var step = playing.Clip.RootStep(playing.From, playing.To);
            travel += step.Position * playing.Weight;
            turn += step.Yaw * playing.Weight;
        }

        return new RootPose(travel, turn);
    }

    void CollectEvents(LayerPlayer layer)
    {
        foreach (var playing in layer.Clips)
        {
            // A clip that plays more than once, in one layer or several, raises events for its
            // first eligible playing only.
            if (!playing.RaisesEvents || playing.Clip.Events.Length == 0 || WasHeard(playing.Clip)) continue;

            heard.Add(playing.Clip);
            playing.Clip.CollectEvents(playing.From, playing.To, DueEvents);
        }
    }

    bool WasHeard(AnimationClip clip)
    {
        foreach (var other in heard)
        {
            if (ReferenceEquals(other, clip)) return true;
        }

        return false;
    }

    void DriveParameters(LayerPlayer layer)
    {
        foreach (var playing in layer.Clips)
        {
            foreach (var (name, curve) in playing.Clip.Curves)
            {
                if (graph.Find(name) is { Index: var index })
                    driven[index] = (driven[index] ?? 0f) + curve.At(playing.Seconds) * playing.Weight;
            }
        }

        for (var index = 0; index < driven.Length; index++)
        {
            if (driven[index] is not { } value) continue;

            // With a value of 2, a curve sum of 6 and a layer weight of 0.5, the parameter becomes
            // 4.
            Values[index] = float.Lerp(Values[index], value, layer.Weight);
            driven[index] = null;
        }
    }
}
