namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Groups of human bones, and the way from one side of the body to the other.</summary>
public static class HumanBones
{
    const int PerSide = HumanBone.RightThigh - HumanBone.LeftThigh;

    static readonly HumanBone[] Every = Enum.GetValues<HumanBone>();

    /// <summary>The three bones of a thumb, from the palm outward.</summary>
    public static ReadOnlySpan<HumanBone> Thumb(BodySide side) => Every.AsSpan((int)HumanBone.LeftThumb1.On(side), 3);

    /// <summary>The twelve bones of the four fingers, index finger first, each from the palm outward.</summary>
    public static ReadOnlySpan<HumanBone> Fingers(BodySide side) => Every.AsSpan((int)HumanBone.LeftIndex1.On(side), 12);

    /// <summary>The same bone on the given side. Bones of the trunk stay as they are.</summary>
    public static HumanBone On(this HumanBone bone, BodySide side)
    {
        if (bone < HumanBone.LeftThigh) return bone;

        var left = bone >= HumanBone.RightThigh ? bone - PerSide : bone;
        return side == BodySide.Left ? left : left + PerSide;
    }
}
