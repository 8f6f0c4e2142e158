namespace Halvorne.Pellit.Content.Weapons;

/// <summary>How a weapon looks and where it is held. Its origin is in the right hand, and it points along +z.</summary>
public sealed record WeaponModel(string Name, Model Body)
{
    const int PictureWidth = 384, PictureHeight = 192;
    const float RoundForeEnd = 0.55f, OnTrigger = 0.45f;

    public Bearing Handle { get; init; } = Grips.Pistol;

    /// <summary>Where the left hand goes.</summary>
    public Bearing Support { get; init; } = Grips.Cupped;

    public Vector3 Muzzle { get; init; }

    /// <summary>The point of the sight that is brought before the eye.</summary>
    public Vector3 Sight { get; init; }

    /// <summary>Where spent cases leave.</summary>
    public Vector3 Port { get; init; }

    /// <summary>What a reload replaces, modelled about <see cref="MagazineAt"/>: a magazine, a tank or a rocket.</summary>
    public Model? Magazine { get; init; }
    public Vector3 MagazineAt { get; init; }

    /// <summary>Barrels that spin about the line of the muzzle.</summary>
    public Model? Rotor { get; init; }

    /// <summary>Where the hand takes hold of the magazine.</summary>
    public Vector3 MagazineGrip => Magazine is { Mesh.Bounds: var box } ? MagazineAt + box.Centre with { Y = box.Min.Y + 0.025f } : default;

    /// <summary>The weapon's pose under the bone of the hand that holds it.</summary>
    public BonePose InRightHand => new(HumanRig.Grip(BodySide.Right), Handle.Pose.Rotation.Inverted);

    public Bounds Bounds => Body.Mesh.Bounds.Including(Muzzle);

    /// <summary>A side view, pointing right.</summary>
    public Texture Picture =>
        field ??= new Snapshot(PictureWidth, PictureHeight) { Name = Name, Angles = new(8, -82, 0), HasShadows = false }.Of(ToObject);

    /// <summary>The arm that holds the weapon at a bearing in the upper-body bone, by its grip or by some other place on it.</summary>
    public ArmPose Arm(BodySide side, Bearing weapon, Bearing? place = null) => side == BodySide.Right
        ? Grips.Arm(side, weapon.Pose.Then((place ?? Handle).Pose)) with { Pointing = OnTrigger }
        : Grips.Arm(side, weapon.Pose.Then((place ?? Support).Pose), RoundForeEnd);

    /// <summary>The weapon as a thing to look at, with a child for its magazine and its rotor, named as those are here.</summary>
    public SceneObject ToObject()
    {
        var root = Part(Name, Body);
        if (Magazine is not null) root.Add(Part(nameof(Magazine), Magazine).At(MagazineAt));
        if (Rotor is not null) root.Add(Part(nameof(Rotor), Rotor).At(Muzzle with { Z = 0 }));
        return root;
    }

    internal static SceneObject Part(string name, Model model) => new(name) { new MeshRenderer(model.Mesh, model.Materials) };
}
