/*
 * Fills one uniform buffer with a view's matrices, eye and daylight, and binds it where the shader
 * programs look for it. Both Set overloads build a whole Block and pass it to Upload, so each call
 * replaces everything the previous one left. The one that takes only a matrix leaves the other
 * fields zero.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>The uniform block that tells every shader about the view and the daylight. Its layout is that in Common.glsl.</summary>
sealed class ViewUniforms(GL gl) : IDisposable
{
    readonly uint buffer = gl.GenBuffer();

    public void Set(in Matrix4x4 worldToClip) => Upload(new Block { WorldToClip = worldToClip });

    /// <summary>
    /// Each fourth component carries an unrelated scalar or a 0/1 flag. With no shadow map, the
    /// shadow matrix, texel size and flag are all zero.
    /// </summary>
    public void Set(in View view, in Daylight light, ShadowMap? shadows, bool marksGlow) => Upload(new Block
    {
        WorldToClip = view.WorldToClip,
        WorldToShadow = shadows?.WorldToTexture ?? default,
        Eye = new Vector4(view.Viewpoint.Position, marksGlow ? 1 : 0),
        ToSun = new Vector4(light.ToSun, shadows?.TexelSize ?? 0),
        Sunlight = new Vector4(light.Sunlight, shadows is { IsInUse: true } ? 1 : 0),
        SkyLight = new Vector4(light.SkyLight, light.FogStart),
        GroundLight = new Vector4(light.GroundLight, light.FogPerUnit),
        FogColour = new Vector4(light.FogColour, Daylight.Shoulder),
    });

    public void Dispose() => gl.DeleteBuffer(buffer);

    void Upload(in Block block)
    {
        // This also binds the buffer to the general UniformBuffer target, which BufferData then
        // writes to, so it must come first.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    struct Block
    {
        public Matrix4x4 WorldToClip, WorldToShadow;
        public Vector4 Eye, ToSun, Sunlight, SkyLight, GroundLight, FogColour;
    }
}
