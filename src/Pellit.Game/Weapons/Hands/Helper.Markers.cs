namespace Halvorne.Pellit.Scripts;

// Makes a weapon's hand targets. Only in the adjustment scene do they have a look, which is off and clear until someone shows it.
public static partial class Helper
{
    const float MarkerSizeUnits = 100;

    /// <param name="targets">Receives the ten new targets.</param>
    /// <param name="parent">Holds them until they are first placed.</param>
    /// <param name="adjustment">None in play.</param>
    /// <param name="size">Their scale, in hundredths.</param>
    public static void CreateObjects(WeaponsHelper.IKObjects targets, SceneObject parent, Adjustment? adjustment, float size)
    {
        (targets.RightObject, targets.LeftObject) = Pair("Hand Object", adjustment?.Cube, Colour.Red);
        (targets.RightAimObject, targets.LeftAimObject) = Pair("Aim Object", adjustment?.Cube, Colour.Blue);
        (targets.RightCrouchObject, targets.LeftCrouchObject) = Pair("Crouch Object", adjustment?.Cube, Colour.Hex(0xFF00FF));
        (targets.RightWallObject, targets.LeftWallObject) = Pair("Hand Wall Object", adjustment?.Cube, Colour.Hex(0xFFEB04));
        (targets.RightElbowObject, targets.LeftElbowObject) = Pair("Elbow Object", adjustment?.Sphere, Colour.Hex(0x00FF00));

        (SceneObject Right, SceneObject Left) Pair(string name, Mesh? shape, Colour colour) =>
            (NewObject(parent, $"Right {name}", shape, colour, size), NewObject(parent, $"Left {name}", shape, colour, size));
    }

    /// <summary>The targets hang on the character's bones, so they do not go with the weapon by themselves.</summary>
    public static void DestroyObjects(WeaponsHelper.IKObjects targets)
    {
        foreach (var target in targets.All) target.Destroy();
    }

    public static void HideIKObjects(bool hides, SceneObject marker)
    {
        marker.Get<MeshRenderer>()?.Enabled = !hides;
        marker.Active = !hides;
    }

    public static void HideAllObjects(WeaponsHelper.IKObjects targets)
    {
        foreach (var target in targets.All) HideIKObjects(hides: true, target);
    }

    static SceneObject NewObject(SceneObject parent, string name, Mesh? shape, Colour colour, float size)
    {
        var marker = new SceneObject(name) { Layer = Layers.Character, LocalScale = new Vector3(size / MarkerSizeUnits) };
        if (shape is not null) marker.Add(new MeshRenderer(shape, NewMaterial(colour with { A = 0 })) { Enabled = false });
        return parent.Add(marker);
    }

    static Material NewMaterial(Colour colour) => new() { Name = "Lit", Colour = colour, Blending = Blending.Fade };
}
