using Halvorne.Pellit.Content.Kit;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>A plain, lit floor and a long lens, to judge figures on.</summary>
static class FigureStudio
{
    const float CameraDistance = 30f;

    public static IEnumerable<SceneObject> Set()
    {
        var floor = new MeshBuilder();
        floor.Box(new Paint(0xB9B4A8, Finish.Paving), (200, 1, 200)).At(0, -0.5, 0);
        var (mesh, materials) = floor.ToModel("Floor");
        return
        [
            new SceneObject("Floor") { new MeshRenderer(mesh, materials), new BoxCollider() },
            new SceneObject("Sky") { new Sky() },
            new SceneObject("Sun") { new Light { Kind = LightKind.Sun } }.At(default, new Vector3(42f, 30f, 0f)),
            new SceneObject("Camera") { new Camera() },
        ];
    }

    /// <summary>Looks along +z at a point, with so many units from the bottom of the picture to its top.</summary>
    public static void Frame(Playthrough play, Vector3 centre, float height)
    {
        var camera = play.Find<Camera>();
        camera.FieldOfView = 2f * Scalar.Atan2(height / 2f, CameraDistance);
        camera.Near = CameraDistance / 2f;
        camera.Object.Rotation = Quaternion.FromAngles(5f, 0f, 0f);
        camera.Object.Position = centre - camera.Object.Forward * CameraDistance;
    }
}
