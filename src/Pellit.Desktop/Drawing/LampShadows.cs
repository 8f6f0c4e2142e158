using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>
/// What each static lamp sees of the scenery: six square faces of distances around it, drawn when the lamp first shines, so that its
/// light stops at walls. A lit pixel further from the lamp than the face says is in shadow. Scenery that is shown, hidden or gone
/// later has only the faces drawn again that see it from a lamp within reach. Moving lamps read the first six layers, which see
/// nothing.
/// </summary>
sealed class LampShadows : IDisposable
{
    public const int Unit = 2;

    /// <summary>The distance that a depth of 1 stands for. A lamp that reaches further casts no shadows.</summary>
    public const float Reach = 32f;

    // Room for this many lamps at first, and twice as many each time that runs out.
    const int FirstLamps = 8;

    const int Faces = 6, AllFaces = (1 << Faces) - 1;
    const float Near = 0.05f;

    readonly GL gl;
    readonly MeshPainter painter;
    readonly ViewUniforms uniforms;
    readonly int size;

    // Whether a look-up blends the four nearest texels, which softens the edges at some cost to every pixel.
    readonly bool isSoft;
    readonly Quality quality;
    readonly uint frame;
    readonly ShaderProgram[] programs;
    readonly Dictionary<Light, Cube> cubes = [];
    readonly List<Light> gone = [];
    readonly Stack<int> freeLayers = [];
    readonly List<SubMesh> runs = [];
    uint texture;
    int lamps;

    public LampShadows(GL gl, MeshPainter painter, ViewUniforms uniforms, QualityProfile profile)
    {
        (this.gl, this.painter, this.uniforms) = (gl, painter, uniforms);
        (size, isSoft, quality) = (profile.LampShadowSize, profile.LampShadowSoftness > 0, profile.Level);
        frame = gl.GenFramebuffer();
        programs =
        [
            .. from cutting in new[] { "WHOLE", "CUTOUT" }
               select ShaderProgram.Load(gl, "Caster", [.. MeshPainter.Definitions(isSkinned: false), cutting, "FROM_LAMP"]),
        ];
        foreach (var program in programs)
        {
            program.Use();
            program.Set("reach", Reach);
        }

        Allocate(FirstLamps);
    }

    /// <summary>The first of a lamp's six layers, or 0 if it has none.</summary>
    public float LayerOf(Light light) => cubes.TryGetValue(light, out var cube) && cube.Place == light.Object.Position ? cube.Layer : 0;

    /// <summary>
    /// Draws the cubes of lamps that are new or have been moved, and the faces that see scenery that changed; forgets the cubes of
    /// lamps that are gone.
    /// </summary>
    public void Update(Stage stage)
    {
        ForgetGone();
        MarkChanged(stage.Scenery.ChangedCasters);
        foreach (var light in stage.Lights)
        {
            if (!Casts(light)) continue;

            var place = light.Object.Position;
            bool isKnown = cubes.TryGetValue(light, out var cube) && cube.Place == place;
            if (isKnown && cube.StaleFaces == 0) continue;

            cube = isKnown ? cube : new Cube(cube.Layer > 0 ? cube.Layer : TakeLayer(), place, light.Range, AllFaces);
            Draw(stage.Scenery, light, cube);
            cubes[light] = cube with { StaleFaces = 0 };
        }
    }

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2DArray, texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(frame);
        gl.DeleteTexture(texture);
        foreach (var program in programs) program.Dispose();
    }

    static bool Casts(Light light) =>
        light is { IsStatic: true, CastsShadows: true, Range: > 0 and <= Reach } && light.Kind != LightKind.Sun;

    void ForgetGone()
    {
        gone.Clear();
        foreach (var (light, cube) in cubes)
        {
            if (light.Exists()) continue;

            gone.Add(light);
            freeLayers.Push(cube.Layer);
        }

        foreach (var light in gone) cubes.Remove(light);
    }

    // Also the cubes of lamps that are switched off, which would otherwise shine again with the scenery as it was.
    void MarkChanged(in Bounds changed)
    {
        if (changed.IsEmpty) return;

        foreach (var light in cubes.Keys)
        {
            ref var cube = ref CollectionsMarshal.GetValueRefOrNullRef(cubes, light);
            if (changed.NearestPoint(cube.Place).DistanceTo(cube.Place) > cube.Range) continue;

            int faces = cube.StaleFaces;
            for (int face = 0; face < Faces; face++) faces |= new Frustum(FaceToClip(cube.Place, face)).MaySee(changed) ? 1 << face : 0;
            cube = cube with { StaleFaces = faces };
        }
    }

    int TakeLayer()
    {
        if (freeLayers.Count == 0) Grow();
        return freeLayers.Pop();
    }

    // A new texture starts empty, so every cube is drawn again.
    void Grow()
    {
        gl.DeleteTexture(texture);
        Allocate(lamps * 2);
        foreach (var light in cubes.Keys.ToArray()) cubes[light] = cubes[light] with { Place = new Vector3(float.NaN) };
    }

    unsafe void Allocate(int lamps)
    {
        const TextureTarget Layers = TextureTarget.Texture2DArray;
        (this.lamps, texture) = (lamps, gl.GenTexture());
        BindForReading();
        uint layers = (uint)((lamps + 1) * Faces);
        var (format, side) = (InternalFormat.DepthComponent16, (uint)size);
        gl.TexImage3D(Layers, 0, format, side, side, layers, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        var filter = isSoft ? GLEnum.Linear : GLEnum.Nearest;
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);

        freeLayers.Clear();
        for (int lamp = lamps; lamp >= 1; lamp--) freeLayers.Push(lamp * Faces);
        for (int face = 0; face < Faces; face++) BeginFace(face);

        void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(Layers, parameter, (int)value);
    }

    void Draw(Scenery scenery, Light light, in Cube cube)
    {
        gl.BeginSolid();
        for (int face = 0; face < Faces; face++)
        {
            if ((cube.StaleFaces & 1 << face) == 0) continue;

            BeginFace(cube.Layer + face);
            var toClip = FaceToClip(cube.Place, face);
            var frustum = new Frustum(toClip);
            uniforms.Set(toClip);
            foreach (var chunk in scenery.Chunks)
            {
                var bounds = chunk.Mesh.Bounds;
                if (!chunk.Material.IsSolid || bounds.NearestPoint(cube.Place).DistanceTo(cube.Place) > light.Range) continue;
                if (!frustum.MaySee(bounds)) continue;

                chunk.FindCasting(quality, runs);
                foreach (var run in runs) Cast(new MeshDraw(chunk.Mesh, run, chunk.Material, null, bounds), cube.Place);
            }
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void Cast(in MeshDraw draw, Vector3 lamp)
    {
        var program = programs[draw.IsCutOut ? 1 : 0];
        program.Use();
        program.Set("lamp", lamp);
        painter.Draw(program, draw, showsBothSides: true);
    }

    void BeginFace(int layer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0, layer);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DepthMask(true);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Looks from the lamp along one axis, each way in turn: +x, -x, +y, -y, +z, -z. The two other axes follow in turn across the
    /// face, the first of them reversed on the faces that look the positive way. So every face is mirrored, and what faces the lamp
    /// is drawn as a back: Caster.glsl sets that side further off, so that a closed thing keeps its far side in the texel and a
    /// lone panel still casts. Surface.glsl finds the face and place of a direction by the same rule. Depth is written by the shader.
    /// </summary>
    static Matrix4x4 FaceToClip(Vector3 lamp, int face)
    {
        int axis = face / 2;
        float sign = face % 2 == 0 ? 1 : -1;
        Vector3 along = Axis(axis) * sign, across = Axis((axis + 1) % 3) * -sign, up = Axis((axis + 2) % 3);
        var lens = new Matrix4x4(
            across.X, up.X, along.X, along.X,
            across.Y, up.Y, along.Y, along.Y,
            across.Z, up.Z, along.Z, along.Z,
            0, 0, -2 * Near, 0);
        return Matrix4x4.CreateTranslation(-lamp) * lens;

        static Vector3 Axis(int index) => index switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
    }

    /// <param name="StaleFaces">One bit for each face that is to be drawn again.</param>
    readonly record struct Cube(int Layer, Vector3 Place, float Range, int StaleFaces);
}
