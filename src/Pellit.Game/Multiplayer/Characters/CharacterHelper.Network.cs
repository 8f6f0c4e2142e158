using static Halvorne.Pellit.Scripts.CharacterParams;

namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    // The flags of taking a weapon and walking with it are left out: a copy sets those itself as it replays a change of weapon.
    static readonly string[] DiscreteParameters =
    [
        MovementInAllDirections, Move, Crouch, FirstPerson, ThirdPerson, TopDown, Aim, Jump, MoveButtonHasPressed, Sprint, Attack,
        PressMoveAxis, NoWeapons, Forward, Backward, Left, Right, ForwardLeft, ForwardRight, BackwardLeft, BackwardRight,
    ];

    static readonly string[] ContinuousParameters = [Horizontal, Vertical, FallingHeight, OnFloor, OnFloorForward, Angle, CameraAngle];

    /// <summary>Fits a character's template for matches.</summary>
    public static void AddMultiplayerScripts(SceneObject character)
    {
        // In this order, so that a copy's pose is final before its upper body is turned.
        var view = character.GetOrAdd<ViewIdentity>();
        var animatorSync = character.GetOrAdd<AnimatorSync>();
        var poseSync = character.GetOrAdd<PoseSync>();
        view.Observed = [character.GetOrAdd<CharacterSync>(), animatorSync, poseSync];
        SyncLayers(animatorSync);
    }

    public static void SetAnimatorSync(AnimatorSync sync)
    {
        foreach (var parameter in DiscreteParameters) sync.SyncParameter(parameter, SyncMode.Discrete);
        foreach (var parameter in ContinuousParameters) sync.SyncParameter(parameter, SyncMode.Continuous);
        SyncLayers(sync);
    }

    static void SyncLayers(AnimatorSync sync)
    {
        for (var layer = CharacterLayers.Base; layer <= CharacterLayers.Complement; layer++) sync.SyncLayer(layer, SyncMode.Continuous);
    }
}
