/*
 * Draws each movement as two rows of eight still figures, posed at successive times. Show puts
 * both rows under one object, takes the picture and destroys that object before the next movement,
 * because the strips all stand in the same place. Build supplies only the studio set, so a new
 * movement needs just an entry in Subjects, whose name also goes into the file name.
 */
using Halvorne.Pellit.Content.Kit;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>Eight frames of each movement, from the side and from behind.</summary>
sealed class MovementsTrial : Trial
{
    const int Frames = 8;
    const float Spacing = 1.15f, RowHeight = 2.2f;

    static IEnumerable<(string Name, Movement Movement)> Subjects =>
    [
        ("patrol", Gait.At(1.4f).Loop()),
        ("limp", (Gait.At(0.9f) with { Limp = 0.9f }).Loop()),
        ("walk", Gaits.Walk.Loop()),
        ("run", Gaits.Run.Loop()),
        ("crouch-walk", Gaits.Crouch.Loop()),
        ("strafe", (Gaits.Walk with { Heading = 90f }).Loop()),
        ("backward", (Gaits.Walk with { Heading = 180f }).Loop()),
        ("start", Gaits.Walk.Start()),
        ("about-turn", Gaits.Walk.Start(turn: 180f)),
        ("turn", Gait.Turn(Poses.Ready, 90f)),
        ("rise", Movements.Rise),
        ("jump", Movements.Jump),
        ("leap", Movements.Leap),
        ("fall", Movements.Fall),
        ("land", Movements.Land),
        ("land-hard", Movements.LandHard),
    ];

    public override void Show(Playthrough play, string folder)
    {
        FigureStudio.Frame(play, new Vector3(0f, RowHeight, 0f), height: 5.3f);
        foreach (var (name, movement) in Subjects)
        {
            var strip = play.World.Add(new SceneObject(name).With([.. Row(movement, yaw: 90f, RowHeight), .. Row(movement, yaw: 0f, 0f)]));
            play.Step();
            play.SavePicture(Path.Combine(folder, $"{Name}-{name}.png"));
            strip.Destroy();
        }
    }

    protected override IEnumerable<SceneObject> Build() => FigureStudio.Set();

    static IEnumerable<SceneObject> Row(Movement movement, float yaw, float height)
    {
        var shelf = new MeshBuilder();
        shelf.Box(0x55585Cu, (Frames * Spacing, 0.04, 0.8)).At(0, height - 0.021, 0);
        var (mesh, materials) = shelf.ToModel("Shelf");
        yield return new SceneObject("Shelf") { new MeshRenderer(mesh, materials) { Shadows = ShadowCasting.Off } };

        for (var frame = 0; frame < Frames; frame++)
        {
            // A loop ends in the pose it starts with, so it is cut into eighths and stops short of
            // its end; other movements are cut into sevenths to include the last pose. With a
            // length of 1.4, frame 7 falls at 1.225 in a loop and at 1.4 otherwise.
            var time = movement.Length * frame / (movement.Loops ? Frames : Frames - 1);
            // Centres the row on x = 0, from -4.025 for frame 0 to 4.025 for frame 7.
            var place = new Vector3((frame - (Frames - 1) / 2f) * Spacing, height, 0f);
            // The root's own turn comes from RootAt and not from PoseAt, so it is added here; a
            // movement without RootAt turns by 0.
            var facing = new Vector3(0f, yaw + (movement.RootAt?.Invoke(time).Yaw ?? 0f), 0f);
            yield return new Figure("Figure", Outfits.Ranger, hasHitZones: false).Striking(movement.PoseAt(time)).Root.At(place, facing);
        }
    }
}
