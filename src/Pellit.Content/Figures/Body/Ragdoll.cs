/*
 * Equips a figure's bones with physics parts. AddTo builds hips, trunk and head first because limb
 * joints connect to those bodies, then adds legs and arms for either side. Part attaches the
 * components to a bone, while Block and Hanging shape the colliders. Build changes thickness but
 * not length, since the skeleton stays the same.
 */
namespace Halvorne.Pellit.Content.Figures;

/// <summary>Gives eleven bones a collider, a kinematic body and a joint: hit zones in life, a ragdoll once released.</summary>
static class Ragdoll
{
    /// <summary>Hips, upper body, head, the four bones of the legs, then the four of the arms.</summary>
    public static List<SceneObject> AddTo(Figure figure, float build)
    {
        // The block's top is at 0.96 - 0.02 + 0.11 = 1.05, exactly where the trunk's begins. Hips
        // get no joint, being the root of the chain.
        var hips = Part(figure[HumanBone.Hips], 12f, Block(new(0.33f, 0.22f, 0.23f * build), centreHeight: -0.02f));

        // Up to the chin, for a level shot in first person arrives at the height of the neck.
        var trunk = Part(figure[HumanBone.Spine], 18f, Block(new(0.36f, 0.52f, 0.27f * build), centreHeight: 0.26f),
            new BallJoint { ConnectedBody = hips, SwingLimit = 35f, TwistLimit = 30f });
        // The anchor is the sphere's lowest point, 0.085 - 0.135 = -0.05, so the head pivots at
        // the neck.
        var head = Part(figure[HumanBone.Head], 5f, new SphereCollider { Radius = 0.135f, Centre = new(0f, 0.085f, 0.01f) },
            new BallJoint { ConnectedBody = trunk, SwingLimit = 40f, TwistLimit = 50f, Anchor = new(0f, -0.05f, 0f) });

        // Running Leg and Arm here attaches their parts. The order is the one callers see in the
        // returned list.
        RigidBody[] parts = [hips, trunk, head, .. HumanRig.Sides.SelectMany(Leg), .. HumanRig.Sides.SelectMany(Arm)];
        return [.. parts.Select(part => part.Object)];

        RigidBody[] Leg(BodySide side)
        {
            var thigh = Part(figure[HumanBone.LeftThigh.On(side)], 8f, Hanging(HumanRig.ThighLength + 0.04f, 0.095f * build),
                new BallJoint { ConnectedBody = hips, Axis = Vector3.Down, SwingLimit = 70f, TwistLimit = 25f });
            // Reaches from the knee at 0.50 down to the ground, so it also covers the foot, which
            // has no collider.
            var shin = Part(figure[HumanBone.LeftShin.On(side)], 5f, Hanging(HumanRig.ShinLength + HumanRig.AnkleHeight, 0.075f * build),
                new PinJoint { ConnectedBody = thigh, Axis = Vector3.Right, MinAngle = 0f, MaxAngle = 135f });
            return [thigh, shin];
        }

        RigidBody[] Arm(BodySide side)
        {
            var upper = Part(figure[HumanBone.LeftUpperArm.On(side)], 3f, Hanging(HumanRig.UpperArmLength + 0.02f, 0.068f * build),
                new BallJoint { ConnectedBody = trunk, Axis = Vector3.Down, SwingLimit = 120f, TwistLimit = 60f });
            // The extra 0.1 covers the hand. Elbow limits are negative because it folds the
            // opposite way to the knee.
            var forearm = Part(figure[HumanBone.LeftForearm.On(side)], 2.5f, Hanging(HumanRig.ForearmLength + 0.1f, 0.055f * build),
                new PinJoint { ConnectedBody = upper, Axis = Vector3.Right, MinAngle = -140f, MaxAngle = 0f });
            return [upper, forearm];
        }
    }

    static BoxCollider Block(Vector3 size, float centreHeight) => new() { Size = size, Centre = Vector3.Up * centreHeight };

    static CapsuleCollider Hanging(float length, float radius) =>
        new() { Height = length, Radius = radius, Centre = Vector3.Down * length / 2f };

    static RigidBody Part(SceneObject bone, float mass, Collider collider, BodyJoint? joint = null)
    {
        bone.Add(collider);
        // Kinematic at first, so that physics doesn't move the bones until the body is released.
        var body = bone.Add(new RigidBody { Mass = mass, IsKinematic = true, Drag = 0.1f, AngularDrag = 2f });
        if (joint is not null) bone.Add(joint);
        return body;
    }
}
