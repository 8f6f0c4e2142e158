namespace Halvorne.Pellit.Content.Figures;

/// <summary>Says which bones carry a point of the figure at rest. Every piece of a body is marked with one.</summary>
sealed class Skinning(Func<Vector3, BodySide, BoneWeights> weigh)
{
    public static Skinning Trunk { get; } = new((point, side) => point.Y < 1.14f
        ? Between(HumanBone.Hips, HumanBone.Spine, side, Scalar.Progress(1.03f, 1.14f, point.Y))
        : Between(HumanBone.Spine, HumanBone.Chest, side, Scalar.Progress(1.16f, 1.32f, point.Y)));

    public static Skinning Neck { get; } =
        new((point, side) => Between(HumanBone.Chest, HumanBone.Head, side, Scalar.Progress(1.5f, 1.62f, point.Y)));

    public static Skinning Leg { get; } = new((point, side) => point.Y > 0.7f
        ? Between(HumanBone.Hips, HumanBone.LeftThigh, side, Scalar.Progress(0.99f, 0.85f, point.Y))
        : Between(HumanBone.LeftThigh, HumanBone.LeftShin, side, Scalar.Progress(0.56f, 0.44f, point.Y)));

    /// <summary>Cloth that hangs from the belt and is pushed along by the thigh.</summary>
    public static Skinning Skirt { get; } = new((point, side) =>
        Between(HumanBone.Hips, HumanBone.LeftThigh, side, 0.85f * Scalar.Progress(1f, 0.75f, point.Y)));

    public static Skinning Boot { get; } = new((point, side) => point.Y > 0.12f
        ? Between(HumanBone.LeftFoot, HumanBone.LeftShin, side, Scalar.Progress(0.1f, 0.18f, point.Y))
        : Between(HumanBone.LeftFoot, HumanBone.LeftToes, side, Scalar.Progress(0.11f, 0.17f, point.Z)));

    public static Skinning Arm { get; } = new((point, side) =>
        Between(HumanBone.LeftUpperArm, HumanBone.LeftForearm, side, Scalar.Progress(1.19f, 1.09f, point.Y)));

    /// <summary>Carried by one bone or, for a piece on the other side of the body, by its twin.</summary>
    public static Skinning Rigid(HumanBone bone) => new((_, side) => new BoneWeights((int)bone.On(side)));

    /// <summary>Along the three bones of a finger, sharing each knuckle between two.</summary>
    public static Skinning Finger(HumanBone first) => new((point, side) =>
    {
        var knuckle = HumanRig.AtRest(first.On(side));
        var along = Vector3.Dot(point - knuckle.Position, knuckle.Rotation * Vector3.Forward);
        var joint = Math.Clamp((int)MathF.Round(along / HumanRig.FingerLengths[1] - 0.2f), 0, 3);
        return Between(joint == 0 ? HumanBone.LeftHand : first + joint - 1, first + Math.Min(joint, 2), side, 0.5f);
    });

    /// <summary>The builder's pieces as one mesh for the human skeleton.</summary>
    public static Model Bind(MeshBuilder builder, string name)
    {
        var assembler = new MeshAssembler();
        var weights = new List<BoneWeights>();
        foreach (var shape in builder.Place())
        {
            var skinning = shape.Marks.Select(mark => mark.Value).OfType<Skinning>().Last();
            var side = shape.Bounds.Centre.X < 0f ? BodySide.Left : BodySide.Right;
            assembler.Add(shape);
            weights.AddRange(shape.Faces().SelectMany(face => face).Select(corner => skinning.Weigh(corner.Position, side)));
        }

        var (mesh, materials) = assembler.ToModel(name);
        return new Model(new Mesh(mesh.Positions, mesh.Normals, mesh.Indices)
        {
            Name = name,
            Colours = mesh.Colours,
            Uvs = mesh.Uvs,
            SubMeshes = mesh.SubMeshes,
            Skin = [.. weights],
            BindPoses = [.. Enum.GetValues<HumanBone>().Select(IntoBone)],
        }, materials);
    }

    static Matrix4x4 IntoBone(HumanBone bone)
    {
        var (position, rotation) = HumanRig.AtRest(bone);
        return Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);
    }

    static BoneWeights Between(HumanBone first, HumanBone second, BodySide side, float share) =>
        new((int)first.On(side), (int)second.On(side), share);

    BoneWeights Weigh(Vector3 point, BodySide side) => weigh(point, side);
}
