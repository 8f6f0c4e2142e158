namespace Halvorne.Pellit.Engine.Animation;

/// <summary>The bones that clips pose, parents before their children.</summary>
public sealed class Skeleton : IAsset
{
    readonly Bone[] bones;
    readonly int[] humanBones;

    public Skeleton(IEnumerable<Bone> bones)
    {
        this.bones = [.. bones];
        if (this.bones.Where((bone, index) => bone.Parent >= index).Any())
            throw new ArgumentException("A bone must come after its parent.", nameof(bones));

        humanBones = [.. Enum.GetNames<HumanBone>().Select(IndexOf)];
    }

    public static Skeleton None { get; } = new([]);

    public int Count => bones.Length;

    public bool IsHuman => IndexOf(HumanBone.Hips) >= 0 && IndexOf(HumanBone.Head) >= 0;

    public ref readonly Bone this[int index] => ref bones[index];

    /// <summary>The descendants of an object, as they stand, taken as a skeleton: for machines and props.</summary>
    public static Skeleton Of(SceneObject root)
    {
        var bones = new List<Bone>();
        AddChildren(root, -1);
        return new Skeleton(bones);

        void AddChildren(SceneObject parent, int parentIndex)
        {
            foreach (var child in parent.Children)
            {
                bones.Add(new Bone(child.Name, parentIndex, new BonePose(child.LocalPosition, child.LocalRotation)));
                AddChildren(child, bones.Count - 1);
            }
        }
    }

    /// <summary>The index of a bone, or -1.</summary>
    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name);

    /// <inheritdoc cref="IndexOf(string)"/>
    public int IndexOf(HumanBone bone) => humanBones[(int)bone];

    public BonePose[] RestPose() => [.. bones.Select(bone => bone.Rest)];

    /// <summary>Where a bone of a pose lies relative to the skeleton's root. Index -1 is the root itself.</summary>
    public BonePose InRoot(ReadOnlySpan<BonePose> pose, int bone) =>
        bone < 0 ? BonePose.Identity : InRoot(pose, bones[bone].Parent).Then(pose[bone]);

    /// <summary>Whether a bone is the given one or hangs under it.</summary>
    public bool IsWithin(int bone, int ancestor) => bone >= 0 && (bone == ancestor || IsWithin(bones[bone].Parent, ancestor));
}
