namespace Halvorne.Pellit.Playtest;

public sealed partial class Playthrough
{
    GameWindow Window => window ?? throw new PlaythroughException("Pictures need a window.");

    /// <summary>Draws the present frame and waits until that is done.</summary>
    public void Draw()
    {
        Window.Draw(World);
        Window.Finish();
        FailOnErrors();
    }

    public Texture Picture()
    {
        Draw();
        var picture = Window.Capture();
        Window.Present();
        return picture;
    }

    public void SavePicture(string path) => Pictures.Save(Picture(), path);

    /// <summary>Plays on and saves several frames side by side, to judge motion by.</summary>
    public void SaveStrip(string path, int count, float secondsApart, int columns = 4)
    {
        List<Texture> pictures = [Picture()];
        while (pictures.Count < count)
        {
            Wait(secondsApart);
            pictures.Add(Picture());
        }

        Pictures.SaveSheet(pictures, columns, path);
    }
}
