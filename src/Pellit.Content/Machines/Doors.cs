using Halvorne.Pellit.Props;
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>Double doors that open for whoever comes near, to stand in a doorway that is walked through along z.</summary>
public static class Doors
{
    const float SensedDepth = 7f;

    public static SceneObject Sliding(float width, float height)
    {
        var leaf = Modelled("Sliding leaf", leaf =>
        {
            leaf.Box(Hull, (width / 2, height, 0.2), bevel: 0.04f).At(0, height / 2, 0);
            leaf.Box(Orange, (width / 2, 0.4, 0.23)).At(0, 1.1, 0);
            leaf.Box(Glass, (width / 4, 0.7, 0.24), bevel: 0.03f).At(0, 2.1, 0);
            leaf.Box(Beacon, (0.06, height * 0.8, 0.24)).At(0.08 - width / 4, height / 2, 0);
        });

        var door = new DoorDoubleSlide { directionType = DoubleDoor.Direction.X, speed = 6, openDistance = width / 2 };
        door.doorL = Blocking(Part(leaf), width / 2, height).At(new(width / 4, 0, 0));
        door.doorR = Blocking(Part(leaf), width / 2, height).At(new(-width / 4, 0, 0), new(0, 180, 0));
        return Sensor(door, width, height, MachineSounds.SlidingDoor).With(door.doorL, door.doorR);
    }

    public static SceneObject Swinging(float width, float height)
    {
        var door = new DoorDoubleRotate { openSmooth = 6, doorOpenAngle = 100 };
        return Sensor(door, width, height, MachineSounds.Hinge).With(Leaf(side: -1, out door.doorL), Leaf(side: 1, out door.doorR));

        SceneObject Leaf(float side, out SceneObject? moving)
        {
            float middle = -side * width / 4;
            var model = Modelled("Swinging leaf", leaf =>
            {
                leaf.Box(Paint.Sheer(0x8FE8D8, 0.3f), (width / 2, height, 0.04)).At(middle, height / 2, 0);
                leaf.Box(Hull, (0.14, height, 0.12)).At(middle, height / 2, 0).Spread(2, (width / 2 - 0.14, 0, 0));
                leaf.Box(Hull, (width / 2, 0.2, 0.11)).At(middle, 0.1, 0).Repeat(2, (0, height - 0.2, 0));
                leaf.Box(Green, (width / 2, 0.3, 0.16)).At(middle, 1.1, 0);
            });

            var hinge = Hinge(model, (side * width / 2, 0, 0), default, out var wing);
            moving = Blocking(wing, width / 2, height, middle);
            return hinge;
        }
    }

    // With a body of its own a leaf is left out of the navigation mesh, so enemies plan their way through the doorway.
    static SceneObject Blocking(SceneObject leaf, float width, float height, float middle = 0) =>
        leaf.With(new RigidBody { IsKinematic = true }, Solid((width, height, 0.2), (middle, height / 2, 0)));

    // Like grass, the sensor stops no shots.
    static SceneObject Sensor(DoubleDoor door, float width, float height, SoundClip sound) =>
        new SceneObject("Door") { Layer = Layers.Grass }.With(
            new BoxCollider
            {
                Size = new(width, height, SensedDepth), Centre = Vector3.Up * height / 2, IsTrigger = true, Feels = IsWalker,
            },
            Speaker(sound, reach: 25),
            door);

    // A door shuts at every exit, so it feels one collider of each figure: a limb, a magazine or a casing would shut it in someone's face.
    static bool IsWalker(Collider collider) =>
        collider is CapsuleMover || collider.Get<BodyPartCollider>() is { checkColliders: true, EnemyController: not null };
}
