namespace Halvorne.Pellit.Playtest.Fixtures;

/// <summary>A bare figure of eleven jointed, kinematic bones. The engine's tests compile this file too.</summary>
public static class Dummy
{
    public static SceneObject Build()
    {
        var figure = new SceneObject("Dummy");
        var hips = Bone(figure, new Vector3(0, 0.9f, 0), Vector3.Up * 0.2f, 0.15f, mass: 12f, joint: null);
        var chest = Bone(hips, Vector3.Up * 0.2f, Vector3.Up * 0.4f, 0.17f, 15f, new BallJoint { SwingLimit = 25f });
        Bone(chest, Vector3.Up * 0.42f, Vector3.Up * 0.26f, 0.12f, 5f, new BallJoint { SwingLimit = 35f });

        foreach (float side in (float[])[-1f, 1f])
        {
            var thigh = Bone(hips, Vector3.Right * side * 0.1f, Vector3.Down * 0.44f, 0.09f, 8f, new BallJoint { Axis = Vector3.Down });
            Bone(thigh, Vector3.Down * 0.44f, Vector3.Down * 0.44f, 0.07f, 5f, Hinge(0f, 120f));

            var shoulder = new BallJoint { Axis = Vector3.Down, SwingLimit = 100f };
            var arm = Bone(chest, new Vector3(side * 0.24f, 0.34f, 0), Vector3.Down * 0.3f, 0.06f, 3f, shoulder);
            Bone(arm, Vector3.Down * 0.3f, Vector3.Down * 0.32f, 0.05f, 2f, Hinge(-130f, 0f));
        }
        return figure;
    }

    public static void Release(SceneObject figure)
    {
        foreach (var body in figure.GetAllInChildren<RigidBody>()) body.IsKinematic = false;
    }

    static PinJoint Hinge(float min, float max) => new() { Axis = Vector3.Right, MinAngle = min, MaxAngle = max };

    static SceneObject Bone(SceneObject parent, Vector3 at, Vector3 span, float radius, float mass, BodyJoint? joint)
    {
        var bone = new SceneObject("Bone")
        {
            new CapsuleCollider { Centre = span / 2, Height = span.Length(), Radius = radius },
            new RigidBody { Mass = mass, IsKinematic = true },
        };
        if (joint is not null) bone.Add(joint).ConnectedBody = parent.Get<RigidBody>();
        return parent.Add(bone.At(at));
    }
}
