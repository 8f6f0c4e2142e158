/*
 * Draws the quad with the day or night program, fed with the view's axes, the sky's colours and an
 * offset that moves the clouds with the stage's clock.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Fills what the solid meshes left uncovered with the sky.</summary>
sealed class SkyPass(GL gl, TextureCache textures, ScreenTiles quad) : IDisposable
{
    static readonly Vector2 Wind = new(0.0016f, 0.0007f);

    readonly ShaderProgram day = ShaderProgram.Load(gl, "Sky"), night = ShaderProgram.Load(gl, "Sky", "NIGHT");

    public void Draw(Stage stage, in View view)
    {
        var (sky, viewpoint) = (stage.Sky, view.Viewpoint);
        var program = sky.IsNight ? night : day;
        program.Use();
        program.Set("forward", viewpoint.Forward);
        // Scaled to half the view's width at distance 1, so that forward plus or minus right and
        // up reaches its corners: half height 0.5 and aspect 2 give 1.
        program.Set("right", viewpoint.Right * (viewpoint.HalfHeightAt(1) * view.Aspect));
        program.Set("up", viewpoint.Up * viewpoint.HalfHeightAt(1));
        program.Set("zenith", sky.Zenith.Rgb);
        program.Set("sunColour", (stage.Sun?.Colour ?? sky.Zenith).Rgb);
        program.Set("cloudColour", sky.CloudColour.Rgb);
        program.Set("cloudShade", sky.CloudShade);
        program.Set("clouds", new Vector3(Wind * stage.Clock, sky.CloudThreshold));
        textures.Bind(CloudSheet.Texture);
        gl.BeginSolid();
        // Keeps the sky out of the depth buffer. The mask is still off on return.
        gl.DepthMask(false);
        quad.Draw();
    }

    public void Dispose()
    {
        day.Dispose();
        night.Dispose();
    }
}
