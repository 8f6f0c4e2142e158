using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

/// <summary>A playable character, and how to put one together: a figure, its scripts and its camera rig.</summary>
public sealed partial class Hero
{
    readonly CharacterHelper.MovementType movement;

    public Hero(string name, Outfit outfit, CharacterHelper.MovementType movement = CharacterHelper.MovementType.Standard)
    {
        (Name, Outfit, this.movement) = (name, outfit, movement);
        Template = new Template(Build);
    }

    public string Name { get; }

    public Outfit Outfit { get; }

    /// <summary>The character as a single-player level copies it.</summary>
    public Template Template { get; }

    /// <summary>A fresh, inert character, for a template that has more to add.</summary>
    public SceneObject Build()
    {
        var figure = new Figure(Name, Outfit, CharacterGraph.Graph);
        figure.HeadMesh.Layer = Layers.Head;

        var character = figure.Root.Add(Character(figure));
        figure.Root.Add(Arsenal.Equip(new InventoryManager(), figure));
        figure.Root.Add(CameraRig(character)).Add(new CloseUpGuard { Character = character });
        return figure.Root;
    }

    Controller Character(Figure figure) => new()
    {
        projectSettings = GameSettings.Current,
        characterAnimatorController = CharacterGraph.Graph,
        BodyObjects = new()
        {
            Hips = figure[HumanBone.Hips],
            TopBody = figure[HumanBone.Spine],
            Chest = figure[HumanBone.Chest],
            Head = figure[HumanBone.Spine].Add(SteadyHead()),
            LeftHand = figure[HumanBone.LeftHand],
            RightHand = figure[HumanBone.RightHand],
        },
        BodyParts = [.. figure.HitZones],
        BloodHoles = [.. EffectTextures.Splashes],
        DirectionObject = figure[HumanBone.Spine].Add(new SceneObject("Direction")),
        handDirectionObject = figure[HumanBone.RightHand].Add(new SceneObject("Hand direction")),
        FeetAudioSource = figure.Root.Add(new SceneObject("Feet")).Add(Footsteps()),

        movementType = movement,
        TPSpeed = Pace(),
        FPSpeed = Pace(),
        TDSpeed = Pace(),
        CameraParameters = Looking(),

        // A camera that has fallen back cannot be pulled in far enough to get out of a wall.
        SmoothCameraWhenMoving = false,

        CrouchIdleNoise = 0.5f,
        IdleNoise = 2,
        CrouchMovementNoise = 1,
        MovementNoise = 7,

        // An enemy needs over a second and a half to notice a noise, in which time a sprinter covers thirteen units.
        SprintMovementNoise = 20,

        blipMainTexture = MapIcons.Player,
        blipMultiplayerTexture = MapIcons.OtherPlayer,
        blipDeathTexture = MapIcons.Dead,
    };

    static AudioSource Footsteps() => new() { SpatialBlend = 1, MinDistance = 3, MaxDistance = 30 };

    // The same in all directions, as the strides are: at any other pace the feet would slide.
    static CharacterHelper.Speeds Pace() => new()
    {
        NormForwardSpeed = 4, NormBackwardSpeed = 4, NormLateralSpeed = 4,
        RunForwardSpeed = 8, RunBackwardSpeed = 8, RunLateralSpeed = 8,
        CrouchForwardSpeed = 2, CrouchBackwardSpeed = 2, CrouchLateralSpeed = 2,
        JumpSpeed = 70,
    };
}
