/*
 * Photographs the dressed figures that Build sets out in a row, then one more figure holding a
 * handle. Show turns the whole cast to each of two angles, taking a wide picture and a sheet of
 * three close-ups each time. ShowGrip then adds its own figure ten metres to the side and pictures
 * its hand from four angles. Both move the same studio view, so each picture is framed just before
 * it is taken.
 */
using Halvorne.Pellit.Content.Kit;

namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>The whole cast in a row: from the front and the back, and close up; then a hand on a handle.</summary>
sealed class OutfitsTrial : Trial
{
    const float Spacing = 0.78f;

    public override void Show(Playthrough play, string folder)
    {
        play.Step();
        foreach (var (side, yaw) in new[] { ("front", 158f), ("back", -25f) })
        {
            foreach (var figure in play.World.FindAll<Animator>()) figure.Object.EulerAngles = new Vector3(0f, yaw, 0f);
            FigureStudio.Frame(play, new Vector3(0f, 1f, 0f), height: 4.1f);
            play.SavePicture(Path.Combine(folder, $"{Name}-{side}.png"));
            Pictures.SaveSheet([CloseUp(-3f), CloseUp(0f), CloseUp(3f)], columns: 1, Path.Combine(folder, $"{Name}-{side}-close.png"));
        }

        // Comes after both sides, since the search for animators above could otherwise find the
        // extra figure and turn it too.
        ShowGrip(play, Path.Combine(folder, $"{Name}-grip.png"));

        Texture CloseUp(float place)
        {
            FigureStudio.Frame(play, new Vector3(place * Spacing, 1.3f, 0f), height: 1.35f);
            return play.Picture();
        }
    }

    static void ShowGrip(Playthrough play, string path)
    {
        var handle = new MeshBuilder();
        // Placed at the rig's grip point and hung on the hand's bone below, so the handle follows
        // the hand through each turn.
        handle.Box(0xD63A2Fu, (0.028, 0.14, 0.042), bevel: 0.008f).At(HumanRig.Grip(BodySide.Right));
        var (mesh, materials) = handle.ToModel("Handle");
        var holding = Poses.Ready with { RightHand = ArmPose.Held(BodySide.Right, new(0.15f, 0.36f, 0.42f)) };
        var figure = new Figure("Holder", Outfits.Shambler).Striking(holding);
        var hand = figure[HumanBone.RightHand].With(new MeshRenderer(mesh, materials));
        play.World.Add(figure.Root.At(Vector3.Right * 10f));
        Pictures.SaveSheet([From(90f), From(180f), From(-90f), From(-20f)], columns: 2, path);

        Texture From(float yaw)
        {
            figure.Root.EulerAngles = new Vector3(0f, yaw, 0f);
            // The hand's position is read after the turn, because the hand swings round the root.
            FigureStudio.Frame(play, hand.Position, height: 0.5f);
            return play.Picture();
        }
    }

    /// <summary>
    /// Centres the row on x = 0 whatever the number of outfits: five would stand at -1.56, -0.78,
    /// 0, 0.78 and 1.56.
    /// </summary>
    protected override IEnumerable<SceneObject> Build() => FigureStudio.Set().Concat(Outfits.All.Select((outfit, index) =>
        new Figure("Figure", outfit).Striking(Poses.Standing).Root.At(Vector3.Right * Spacing * (index - (Outfits.All.Count - 1) / 2f))));
}
