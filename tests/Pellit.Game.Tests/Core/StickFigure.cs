/*
 * Builds a player character in code, so that tests need no real hero model. Build nests the bones
 * from hips to head and ties a controller to a camera rig. Bindings makes settings that a test can
 * hand to Build, and Graph gives the controller an animation graph that either stands or walks.
 */
using static Halvorne.Pellit.Scripts.Helper;

namespace Halvorne.Pellit.Scripts.Tests.Core;

/// <summary>The least that a player character can be made of: a few bones, a camera rig and one clip that walks 4 units a second.</summary>
static class StickFigure
{
    /// <summary>
    /// The sum of the heights in Build, 0.9 for the hips, 0.3 for the chest and 0.4 for the head. A
    /// change to one of them must be made here too.
    /// </summary>
    public const float EyeHeight = 1.6f;

    public static SceneObject Build(ProjectSettings settings)
    {
        var head = new SceneObject("Head").At(new Vector3(0, 0.4f, 0));
        // One object serves as the direction and as both hands.
        var barrel = new SceneObject("Direction");
        var chest = new SceneObject("Chest") { head, barrel }.At(new Vector3(0, 0.3f, 0));
        var hips = new SceneObject("Hips") { new BoxCollider { Size = new(0.2f) }, new RigidBody(), chest }.At(new Vector3(0, 0.9f, 0));

        var character = new Controller
        {
            projectSettings = settings,
            characterAnimatorController = Graph(),
            BodyObjects = new() { Hips = hips, TopBody = chest, Chest = chest, Head = head, LeftHand = barrel, RightHand = barrel },
            BodyParts = [hips, null],
            DirectionObject = barrel,
            blipMainTexture = new Texture(1, 1),
        };
        var anchor = new SceneObject("Anchor");
        var rig = new CameraController
        {
            Controller = character,
            CameraPosition = anchor,
            CameraOffset = new() { normDistance = 2.5f, aimDistance = 3.5f, normCameraOffsetX = 0.6f, aimCameraOffsetX = 0.6f },
        };
        var camera = new SceneObject("Rig") { new Camera(), new AudioListener(), rig, anchor };
        // The rig hangs from the figure's root beside the hips, so it is no child of a bone.
        return new SceneObject("Figure") { new Animator(), character, new InventoryManager(), hips, camera };
    }

    public static ProjectSettings Bindings()
    {
        var settings = new ProjectSettings
        {
            GamepadAxes = [GamepadAxes.XAxis, GamepadAxes.YAxis, GamepadAxes._3rdAxis, GamepadAxes._4thAxis, GamepadAxes._7thAxis],
            invertAxes = [false, true, false, true, false],
        };
        // Both arrays are filled first, as filling them later would wipe out the keys bound below.
        // Actions that get no key of their own all share Z.
        Array.Fill(settings.KeyBoardCodes, KeyBoardCodes.Z);
        Array.Fill(settings.GamepadCodes, GamepadCodes.JoystickButton19);
        Bind(PlayerAction.MoveForward, KeyBoardCodes.W);
        Bind(PlayerAction.MoveBackward, KeyBoardCodes.S);
        Bind(PlayerAction.MoveLeft, KeyBoardCodes.A);
        Bind(PlayerAction.MoveRight, KeyBoardCodes.D);
        Bind(PlayerAction.Sprint, KeyBoardCodes.LeftShift);
        Bind(PlayerAction.Crouch, KeyBoardCodes.C);
        Bind(PlayerAction.Jump, KeyBoardCodes.Space);
        Bind(PlayerAction.ChangeView, KeyBoardCodes.V);
        Bind(PlayerAction.Pause, KeyBoardCodes.Escape);
        Bind(PlayerAction.SwitchCharacter, KeyBoardCodes.Q);
        return settings;

        // The action's key is the index into the array, so an action without one throws here.
        void Bind(PlayerAction action, KeyBoardCodes key) => settings.KeyBoardCodes[action.Key!.Value] = key;
    }

    static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        // Reflection reads the value of each public constant, so a parameter added to
        // CharacterParams gets its flag without a change here. A field that holds something other
        // than a string would fail the cast.
        var names = typeof(CharacterParams).GetFields().Select(field => (string)field.GetValue(null)!);
        var flags = names.ToDictionary(name => name, name => graph.Flag(name));
        var walks = flags[CharacterParams.Move].IsOn & flags[CharacterParams.ThirdPerson].IsOn;

        var body = graph.Layer();
        // The root goes from 0 to 4 along Z in a clip of length 1 that loops, which makes the 4
        // units a second.
        var stride = new AnimationClip("Stride", 1, Loops: true) { RootPath = [default, new RootPose(new Vector3(0, 0, 4), 0)] };
        var (idle, walk) = (body.State(CharacterStates.MainIdle), body.State(CharacterStates.WalkForward, stride));
        // The two conditions are opposites, so one of them holds at any time, and without a fade
        // the figure never blends standing with walking.
        idle.To(walk, walks, fade: 0);
        walk.To(idle, !walks, fade: 0);
        body.State(CharacterStates.Walk);

        // The layers from FirstPerson to Complement, both included, get a lone idle state each, so
        // that they exist but move nothing.
        for (var layer = CharacterLayers.FirstPerson; layer <= CharacterLayers.Complement; layer++)
            graph.Layer().State(CharacterStates.Idle);

        return graph;
    }
}
