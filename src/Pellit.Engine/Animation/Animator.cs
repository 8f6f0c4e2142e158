namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Plays a graph on the bones under its object. A name that the graph lacks is logged once and ignored.</summary>
public sealed partial class Animator : Component
{
    Playback? playback;
    Rig? rig;

    /// <summary>Installing a graph, even the same one, resets the animator and drops its overrides.</summary>
    public AnimationGraph? Graph
    {
        get;
        set => (field, playback) = (value, null);
    }

    /// <summary>The bones that the graph's clips pose, found by name under this object. Property tracks need none.</summary>
    public Skeleton Skeleton
    {
        get;
        set => (field, rig) = (value, null);
    } = Skeleton.None;

    /// <summary>Whether it plays on while the game is paused or sped up.</summary>
    public bool UsesUnscaledTime { get; set; }

    public bool IsHuman => Skeleton.IsHuman;

    public ClipOverrideTable Overrides => Playing.Overrides;

    public int LayerCount => Playing.Layers.Length;

    Playback Playing => playback ??= new Playback(Graph ?? new AnimationGraph());

    Rig Bones => rig ??= new Rig(Skeleton, Object);

    /// <summary>Puts parameters, states and layer weights back as the graph has them. Overrides stay.</summary>
    public void Reset() => playback?.Reset();

    public SceneObject? Bone(HumanBone bone) => Bones[bone];

    public float Weight(int layer) => LayerAt(layer)?.Weight ?? 0f;

    /// <summary>Sets how much of a layer shows, from 0 to 1. The first layer always shows in full.</summary>
    public void SetWeight(int layer, float weight)
    {
        if (layer > 0 && !float.IsNaN(weight)) LayerAt(layer)?.Weight = Scalar.Clamp01(weight);
    }

    /// <summary>The layer's current state. During a transition that is the state being left.</summary>
    public string StateName(int layer) => LayerAt(layer)?.State.Name ?? "";

    public bool IsIn(int layer, string state) => StateName(layer) == state;

    /// <summary>How many lengths of its motion the layer's current state has played.</summary>
    public float Progress(int layer) => LayerAt(layer)?.Progress ?? 0f;

    /// <summary>Cuts to the start of a state, also of the one that is playing.</summary>
    public void Play(int layer, string state) => FadeTo(layer, state, 0f);

    /// <summary>Fades to the start of a state. The fade is a fraction of the current state's length; 0 is a cut.</summary>
    public void FadeTo(int layer, string state, float fade)
    {
        if (LayerAt(layer) is not { } player) return;

        if (player.Layer.Find(state) is { } target) player.Enter(target, fade * player.CurrentLength());
        else ReportUnknown("state", state);
    }

    LayerPlayer? LayerAt(int index) => index >= 0 && index < LayerCount ? Playing.Layers[index] : null;

    void ReportUnknown(string kind, string name)
    {
        if (Graph is not null) Log.WarningOnce($"The animator of \"{Object.Name}\" has no {kind} \"{name}\".");
    }
}
