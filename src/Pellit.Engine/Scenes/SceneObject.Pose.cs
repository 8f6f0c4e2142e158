/*
 * Holds where an object stands relative to its parent and derives its world pose from that. World
 * setters convert into the parent's space and end in the local setters, which store the value and
 * mark the object and its subtree stale. Reading a world value then rebuilds the cached matrix and
 * rotation, parents first. Relinking to another parent goes through the same marking, so a fresh
 * object has only fresh ancestors.
 */
namespace Halvorne.Pellit.Engine.Scenes;

public sealed partial class SceneObject
{
    SceneObject? parent;
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    // The world pose is worked out when it is read. Whatever lies under a stale object is stale too.
    Matrix4x4 localToWorld;
    /// <summary>
    /// Cached beside the matrix, whose scale and shear would blur it; valid only while isPoseStale
    /// is false.
    /// </summary>
    Quaternion rotation;
    bool isPoseStale = true, hasPoseWatchers;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value.Unit);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || Refuses(value.IsValid)) return;

            localScale = value;
            MarkPoseStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // With an unturned parent at (10, 0, 0) and scale 2, setting (14, 0, 0) stores the local
        // position (2, 0, 0).
        set => LocalPosition = parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isPoseStale) RefreshPose();
            return rotation;
        }
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value.Unit;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The scale along the object's own axes; shear from unevenly scaled parents is left out.</summary>
    public Vector3 Scale => parent is null ? localScale : ScaleOf(LocalToWorld, Rotation);

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Facing(value);
    }

    /// <summary>
    /// The reference is to the cached field, so a caller that holds on to it sees later refreshes;
    /// copy the matrix to keep a pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isPoseStale) RefreshPose();
            return ref localToWorld;
        }
    }

    /// <summary>The identity when the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Sets the local pose and returns this object, for describing a tree in one expression.</summary>
    public SceneObject At(Vector3 position, Vector3 angles = default)
    {
        SetLocalPose(position, Quaternion.FromAngles(angles));
        return this;
    }

    /// <summary>The rotation must be of length 1.</summary>
    public void SetLocalPose(Vector3 position, Quaternion turn)
    {
        // NaN equals nothing, so a bad value gets past this test and on to the next.
        if (position == localPosition && turn == localRotation) return;
        // One NaN or infinity in either argument spoils the whole sum. Squares that overflow do
        // too, so finite positions beyond roughly 1.8e19 are refused as well.
        if (Refuses(float.IsFinite(position.LengthSquared() + turn.LengthSquared()))) return;

        (localPosition, localRotation) = (position, turn);
        MarkPoseStale();
    }

    /// <summary>
    /// The two setters run in turn and refuse separately: a NaN position is dropped while a good
    /// rotation is still applied.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion turn) => (Position, Rotation) = (position, turn);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>
    /// Uses the rotation alone, so scale and position have no effect on the result.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.FromAngles(pitch, yaw, roll);

    /// <summary>Turns about a world axis through the object.</summary>
    public void TurnAbout(Vector3 axis, float degrees) => Rotation = Quaternion.About(axis, degrees) * Rotation;

    /// <summary>Points +z at a point. Looking at one's own position changes nothing.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Position).Unit;
        if (direction != Vector3.Zero) Rotation = Quaternion.Facing(direction);
    }

    /// <summary>
    /// Projects each matrix row onto its turned axis. Unlike a row's length this keeps the sign: a
    /// row of -2 times its axis gives -2.
    /// </summary>
    static Vector3 ScaleOf(in Matrix4x4 matrix, Quaternion turn) => new(
        Vector3.Dot(matrix.X.AsVector3(), turn * Vector3.UnitX),
        Vector3.Dot(matrix.Y.AsVector3(), turn * Vector3.UnitY),
        Vector3.Dot(matrix.Z.AsVector3(), turn * Vector3.UnitZ));

    void Relink(SceneObject? newParent, bool keepWorldPose)
    {
        if (keepWorldPose)
        {
            // The world pose must be read before the local fields and the parent change, as it is
            // derived from them.
            var local = newParent is null ? LocalToWorld : LocalToWorld * newParent.WorldToLocal;
            localRotation = (newParent is null ? Rotation : newParent.Rotation.Inverted * Rotation).Unit;
            localPosition = local.Translation;

            // Objects change hands every frame; rounding must not creep into their scale.
            var scale = ScaleOf(local, localRotation);
            // For a scale of (1, 1, 1) the tolerance is about 0.00017; a smaller difference leaves
            // the stored scale untouched.
            if (Vector3.Distance(scale, localScale) > 1e-4f * localScale.Length()) localScale = scale;
        }

        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        MarkPoseStale();
    }

    /// <summary>
    /// Returns true when the value must be dropped. An inert object has no world to log to, so it
    /// refuses silently.
    /// </summary>
    bool Refuses(bool isFinite)
    {
        if (!isFinite) World?.Log.Warning($"\"{this}\" was given a pose that is not a number, and stays where it is.");
        return !isFinite;
    }

    void MarkPoseStale()
    {
        // Stopping here is sound because the subtree is already stale. It also means that repeated
        // moves with no read between them call OnMoved once.
        if (isPoseStale) return;

        // Set before the children are told, since a child's OnMoved may read its world pose and
        // would otherwise build it on this object's old matrix.
        isPoseStale = true;
        foreach (var child in children) child.MarkPoseStale();
        if (!hasPoseWatchers) return;

        foreach (var component in components)
        {
            if (component.IsRunning) component.OnMoved();
        }
    }

    void RefreshPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        // Reading the parent's property refreshes the parent if needed, which is why the next line
        // can take its rotation field directly. Keep this order.
        localToWorld = parent is null ? local : local * parent.LocalToWorld;
        rotation = parent is null ? localRotation : parent.rotation * localRotation;
        isPoseStale = false;
    }
}
