using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Fills what the solid meshes left uncovered with the sky.</summary>
sealed class SkyPass(GL gl, TextureCache textures, ScreenQuad quad) : IDisposable
{
    // The cloud thickness that shows under a clear sky and under an overcast one.
    const float ClearThreshold = 0.85f, OvercastThreshold = 0.1f;
    static readonly Vector2 Wind = new(0.0016f, 0.0007f);

    readonly ShaderProgram day = ShaderProgram.Load(gl, "Sky"), night = ShaderProgram.Load(gl, "Sky", "NIGHT");

    public void Draw(Stage stage, in View view)
    {
        var (sky, viewpoint) = (stage.Sky, view.Viewpoint);
        var program = sky.IsNight ? night : day;
        program.Use();
        program.Set("forward", viewpoint.Forward);
        program.Set("right", viewpoint.Right * (viewpoint.HalfHeightAt(1) * view.Aspect));
        program.Set("up", viewpoint.Up * viewpoint.HalfHeightAt(1));
        program.Set("zenith", sky.Zenith.Rgb);
        program.Set("sunColour", (stage.Sun?.Colour ?? sky.Zenith).Rgb);
        program.Set("cloudColour", sky.CloudColour.Rgb);
        program.Set("clouds", new Vector3(Wind * stage.Clock, Scalar.Blend(ClearThreshold, OvercastThreshold, sky.CloudCover)));
        textures.Bind(CloudSheet.Texture);
        gl.BeginSolid();
        gl.DepthMask(false);
        quad.Draw();
    }

    public void Dispose()
    {
        day.Dispose();
        night.Dispose();
    }
}
