namespace Halvorne.Pellit.Scripts;

/// <summary>The small functions and records that every part of the game shares.</summary>
public static partial class Helper
{
    /// <summary>Enemies and grass know a character's noise sphere by this name.</summary>
    public const string NoiseColliderName = "Noise Collider";

    const int LayerCount = 32;
    const string CopySuffix = "(Copy)";
    const string IdentifierAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The mask of a character's rays: <see cref="Layers.Solid"/>.</summary>
    public static LayerMask layerMask => Layers.Solid;

    public static bool HasLayer(LayerMask mask, int layer) => mask.Contains(layer);

    public static bool[] HasLayers(LayerMask mask) => [.. Enumerable.Range(0, LayerCount).Select(mask.Contains)];

    /// <summary>Moves a tree to a layer. A character's head stays on its own, so that first person can leave it out.</summary>
    public static void ChangeLayersRecursively(SceneObject transform, int layer)
    {
        if (layer == Layers.Character && transform.Layer == Layers.Head) return;

        transform.Layer = layer;
        for (var i = 0; i < transform.Children.Count; i++) ChangeLayersRecursively(transform.Children[i], layer);
    }

    /// <summary>Gives a tree the pose of another, matching children by name.</summary>
    public static void CopyTransformsRecurse(SceneObject source, SceneObject destination)
    {
        destination.SetPose(source.Position, source.Rotation);
        foreach (var child in destination.Children)
        {
            if (source.Children.FirstOrDefault(other => other.Name == child.Name) is { } match) CopyTransformsRecurse(match, child);
        }
    }

    /// <summary>Activates an object and everything above it.</summary>
    public static void EnableAllParents(SceneObject target)
    {
        for (var current = target; current is not null; current = current.Parent) current.Active = true;
    }

    /// <summary>The name of a copy without the marks that copying added.</summary>
    public static string CorrectName(string name) => name.Replace(CopySuffix, "", StringComparison.Ordinal);

    /// <summary>Gives a character the sphere within which enemies hear it.</summary>
    public static void CreateNoiseCollider(SceneObject parent, Controller controller)
    {
        controller.noiseCollider = new SphereCollider { IsTrigger = true };
        parent.Add(new SceneObject(NoiseColliderName) { Layer = Layers.NoiseCollider }
            .With(controller.noiseCollider, new RigidBody { IsKinematic = true, HasGravity = false }));
    }

    /// <summary>Adds the line that previews a grenade's arc, switched off.</summary>
    public static LineRenderer SetLineRenderer(SceneObject parent, Material? material) => parent.Add(new LineRenderer
    {
        Enabled = false,
        Material = material,
        Points = new Vector3[50],
        Width = 0.1f,
        WidthCurve = new Curve((0, 0.5f), (1, 1)),
    });

    public static string GenerateRandomString(int count)
    {
        var random = World.Current.Random;
        return string.Concat(Enumerable.Range(0, count).Select(_ => IdentifierAlphabet[random.Between(0, IdentifierAlphabet.Length)]));
    }

    /// <summary>Draws an index below <paramref name="count"/> that differs from the last one, if there is another.</summary>
    public static int GetRandomIndex(ref int lastIndex, int count)
    {
        var index = World.Current.Random.Between(0, count);
        if (index == lastIndex) index = index + 1 < count ? index + 1 : 0;

        lastIndex = index;
        return index;
    }
}
