namespace Halvorne.Pellit.Engine.Animation;

/// <summary>The bones of a human. A skeleton gives a bone its role by carrying that name.</summary>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,

    LeftThigh, LeftShin, LeftFoot, LeftToes,
    LeftUpperArm, LeftForearm, LeftHand,
    LeftThumb1, LeftThumb2, LeftThumb3,
    LeftIndex1, LeftIndex2, LeftIndex3,
    LeftMiddle1, LeftMiddle2, LeftMiddle3,
    LeftRing1, LeftRing2, LeftRing3,
    LeftLittle1, LeftLittle2, LeftLittle3,

    RightThigh, RightShin, RightFoot, RightToes,
    RightUpperArm, RightForearm, RightHand,
    RightThumb1, RightThumb2, RightThumb3,
    RightIndex1, RightIndex2, RightIndex3,
    RightMiddle1, RightMiddle2, RightMiddle3,
    RightRing1, RightRing2, RightRing3,
    RightLittle1, RightLittle2, RightLittle3,
}
