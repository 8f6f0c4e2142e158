namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>What a snapshot shows: the triangles, the lights and the sky of the active part of some trees.</summary>
sealed class SnapshotSubject
{
    public SnapshotSubject(IEnumerable<SceneObject> roots, LayerMask layers)
    {
        var components = roots.SelectMany(ActiveTree).SelectMany(item => item.Components).Where(component => component.Enabled).ToList();
        Sky = components.OfType<Sky>().LastOrDefault();
        Sun = components.OfType<Light>().FirstOrDefault(light => light.Kind == LightKind.Sun);
        Lamps = [.. components.OfType<Light>().Where(light => light.Kind != LightKind.Sun).Select(light => new Lamp(light))];
        Facets =
        [
            .. components.OfType<MeshRenderer>()
                .Where(renderer => renderer.Shadows != ShadowCasting.ShadowsOnly && layers.Contains(renderer.Object.Layer))
                .SelectMany(Facet.AllOf),
        ];
    }

    public Sky? Sky { get; }
    public Light? Sun { get; }
    public Lamp[] Lamps { get; }
    public Facet[] Facets { get; }

    /// <summary>The box around all triangles, along turned axes.</summary>
    public Bounds BoundsAlong(Quaternion axes) => Facets.Aggregate(Bounds.Empty, (bounds, facet) =>
        bounds.Including(axes.Inverted * facet.A).Including(axes.Inverted * facet.B).Including(axes.Inverted * facet.C));

    // A root counts even when switched off, as templates often are.
    static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.Children.Where(child => child.Active).SelectMany(ActiveTree).Prepend(root);
}
