namespace Halvorne.Pellit.Scripts;

public static partial class CharacterHelper
{
    public const float NotBlocked = -1;

    const float OrbitHeight = 2;

    /// <summary>A point on the orbit about a character on a floor at <paramref name="height"/>; in a jump, about its head.</summary>
    public static Vector3 CalculatePosition(
        float RotationX, float RotationY, float distance, Controller thisController, float height, bool isJump)
    {
        var centre = thisController.Object.Position with { Y = isJump ? thisController.BodyObjects.Head.Position.Y : height + OrbitHeight };
        return centre + Quaternion.FromAngles(RotationX, RotationY, 0) * Vector3.Back * distance;
    }

    /// <summary>
    /// Shows every hidden mesh again, then measures how far from <paramref name="from"/> the view toward a camera at
    /// <paramref name="to"/> is first blocked; <see cref="NotBlocked"/> when it is not.
    /// </summary>
    public static float CheckCameraPoints(Vector3 from, Vector3 to, List<SceneObject> disabledObjects, SceneObject transform, Camera camera)
    {
        ShowMeshes(disabledObjects);

        var near = Helper.NearPoints(to, camera);
        var behind = to - transform.Forward * camera.Near;
        var nearest = NotBlocked;
        foreach (var point in (ReadOnlySpan<Vector3>)[near.UpperLeft, near.UpperRight, near.LowerRight, near.LowerLeft, behind])
        {
            if (Blocker(from, point) is { } hit && (nearest == NotBlocked || hit.Distance < nearest)) nearest = hit.Distance;
        }

        return nearest;
    }

    /// <summary>Hides the mesh that blocks the view toward a camera at <paramref name="to"/>, and shows one that no longer does.</summary>
    public static void CheckCameraPoints(Vector3 from, Vector3 to, List<SceneObject> disabledObjects, Camera camera)
    {
        var near = Helper.NearPoints(to, camera);
        var hit = Blocker(from, near.UpperLeft) ?? Blocker(from, near.UpperRight)
            ?? Blocker(from, near.LowerLeft) ?? Blocker(from, near.LowerRight);
        var mesh = hit?.Collider.Get<MeshRenderer>();
        if (mesh is not null)
        {
            mesh.Enabled = false;
            if (!disabledObjects.Contains(mesh.Object)) disabledObjects.Add(mesh.Object);
        }

        disabledObjects.RemoveAll(hidden => !hidden.Exists());
        foreach (var hidden in disabledObjects)
        {
            if (hidden == mesh?.Object) continue;

            ShowMesh(hidden);
            disabledObjects.Remove(hidden);
            return;
        }
    }

    internal static void ShowMeshes(List<SceneObject> disabledObjects)
    {
        foreach (var hidden in disabledObjects) ShowMesh(hidden);
        disabledObjects.Clear();
    }

    static void ShowMesh(SceneObject hidden) => hidden.OrNull()?.Get<MeshRenderer>()?.Enabled = true;

    static CastHit? Blocker(Vector3 from, Vector3 to) => World.Current.Physics.CastLine(from, to, out var hit, Layers.Solid) ? hit : null;
}
