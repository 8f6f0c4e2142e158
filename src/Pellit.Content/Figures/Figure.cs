namespace Halvorne.Pellit.Content.Figures;

/// <summary>An inert, dressed human with bones, meshes and an animator, and handles on the parts that templates wire up.</summary>
public sealed class Figure
{
    readonly List<SceneObject> bones = [];

    /// <summary>Builds the figure. One that is only to be looked at can do without hit zones.</summary>
    public Figure(string name, Outfit outfit, AnimationGraph? graph = null, bool hasHitZones = true)
    {
        Root = new SceneObject(name);
        Animator = Root.Add(new Animator { Skeleton = HumanRig.Skeleton, Graph = graph });
        for (var index = 0; index < HumanRig.Skeleton.Count; index++) AddBone(HumanRig.Skeleton[index]);

        var (body, head) = (BodyModel.Of(outfit), HeadModel.Of(outfit));
        BodyMesh = Root.Add(new SceneObject("Body Mesh") { new SkinnedMeshRenderer(body.Mesh, bones, body.Materials) });
        HeadMesh = this[HumanBone.Head].Add(new SceneObject("Head Mesh") { new MeshRenderer(head.Mesh, head.Materials) });
        HitZones = hasHitZones ? Ragdoll.AddTo(this, outfit.Build) : [];
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public SceneObject BodyMesh { get; }

    /// <summary>The head with all it wears, apart from the body so that a first-person camera can leave it out by layer.</summary>
    public SceneObject HeadMesh { get; }

    /// <summary>The eleven bones with a collider and a body: hips, upper body, head, four of the legs, four of the arms.</summary>
    public List<SceneObject> HitZones { get; }

    public SceneObject this[HumanBone bone] => bones[(int)bone];

    /// <summary>Puts the bones in a pose, for a figure that no graph moves.</summary>
    public Figure Striking(Pose pose)
    {
        foreach (var (bone, (position, rotation)) in bones.Zip(PoseSolver.Solve(pose))) bone.SetLocalPose(position, rotation);
        return this;
    }

    void AddBone(Bone bone)
    {
        var joint = (bone.Parent < 0 ? Root : bones[bone.Parent]).Add(new SceneObject(bone.Name));
        joint.SetLocalPose(bone.Rest.Position, bone.Rest.Rotation);
        bones.Add(joint);
    }
}
