namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Parameters and layers of states. It is written once, then shared by any number of animators and never changed again.</summary>
/// <example>
/// <code>
/// var graph = new AnimationGraph();
/// var move = graph.Flag("Move").IsOn;
/// var body = graph.Layer();
/// var (idle, walk) = (body.State("Idle", idleClip), body.State("Walk", walkClip));
/// idle.To(walk, when: move);
/// walk.To(idle, when: !move, fade: 0.3f);
/// </code>
/// </example>
public sealed class AnimationGraph : IAsset
{
    readonly List<AnimatorParameter> parameters = [];
    readonly Dictionary<string, AnimatorParameter> parametersByName = [];
    readonly List<GraphLayer> layers = [];

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<GraphLayer> Layers => layers;

    /// <summary>Every clip that a state plays, once each. Read it only when the graph is complete.</summary>
    public IReadOnlyList<AnimationClip> Clips => field ??=
    [
        .. layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion.Clips)
            .Distinct<AnimationClip>(ReferenceEqualityComparer.Instance),
    ];

    public AnimatorParameter Flag(string name, bool initial = false) => Add(name, ParameterKind.Flag, initial ? 1f : 0f);

    public AnimatorParameter Number(string name, float initial = 0f, float agility = 1f) =>
        Add(name, ParameterKind.Number, initial, agility);

    public AnimatorParameter Trigger(string name) => Add(name, ParameterKind.Trigger, 0f);

    /// <summary>Adds a layer. The first one carries the root motion.</summary>
    public GraphLayer Layer(BoneMask? mask = null, float weight = 1f, bool inverseKinematics = false)
    {
        layers.Add(new GraphLayer(mask, weight, inverseKinematics));
        return layers[^1];
    }

    internal AnimatorParameter? Find(string name) => parametersByName.GetValueOrDefault(name);

    AnimatorParameter Add(string name, ParameterKind kind, float initial, float agility = 1f)
    {
        var parameter = new AnimatorParameter(name, kind, initial, parameters.Count) { Agility = agility };
        parametersByName.Add(name, parameter);
        parameters.Add(parameter);
        return parameter;
    }
}
