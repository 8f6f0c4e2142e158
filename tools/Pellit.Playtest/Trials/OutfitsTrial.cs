namespace Halvorne.Pellit.Playtest.Trials;

/// <summary>The whole cast in a row: from the front and the back, and close up.</summary>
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

        Texture CloseUp(float place)
        {
            FigureStudio.Frame(play, new Vector3(place * Spacing, 1.3f, 0f), height: 1.35f);
            return play.Picture();
        }
    }

    protected override IEnumerable<SceneObject> Build() => FigureStudio.Set().Concat(Outfits.All.Select((outfit, index) =>
        new Figure("Figure", outfit).Striking(Poses.Standing).Root.At(Vector3.Right * Spacing * (index - (Outfits.All.Count - 1) / 2f))));
}
