/*
 * Sets the depth, blending and culling state for solid, see-through and flat drawing, each through
 * Begin, which sets every one of these states outright so that nothing lingers from the pass
 * before.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>The few combinations of fixed-function state that drawing uses.</summary>
static class DrawingState
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn) gl.Enable(capability);
            else gl.Disable(capability);
        }

        public void BeginSolid() => gl.Begin(testsDepth: true, writesDepth: true, blends: false);

        public void BeginSeeThrough() => gl.Begin(testsDepth: true, writesDepth: false, blends: true);

        // With its test off GL writes no depth, but the open mask still lets a later clear reach
        // the depth buffer.
        public void BeginFlat(bool blends = false) => gl.Begin(testsDepth: false, writesDepth: true, blends);

        public void BindWindow(int width, int height)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }

        void Begin(bool testsDepth, bool writesDepth, bool blends)
        {
            gl.Disable(EnableCap.CullFace);
            gl.Disable(EnableCap.ScissorTest);
            gl.Switch(EnableCap.DepthTest, testsDepth);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(writesDepth);
            gl.Switch(EnableCap.Blend, blends);
            // Expects colours already multiplied by their alpha. A pass that blends otherwise must
            // set its own function after Begin.
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }
}
