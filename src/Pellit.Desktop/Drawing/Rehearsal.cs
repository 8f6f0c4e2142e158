namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>
/// Draws one of everything before the first real frame. Drivers finish compiling a shader only when it is first used with a given
/// blending and kind of texture, which would otherwise make the first shot stutter. So would cutting the first stain.
/// </summary>
static class Rehearsal
{
    // Not a power of two, as no window is: that too is a kind of texture.
    const int Size = 36, MostLamps = 3;

    static readonly Texture Tiling = new(4, 4), Clamped = new(4, 4) { Repeats = false };

    static readonly Mesh Triangle = new([new(-1, -1, 5), new(0, 1, 5), new(1, -1, 5)], new Vector3[3], [0, 1, 2])
    {
        Skin = new BoneWeights[3],
        BindPoses = [Matrix4x4.Identity],
    };

    public static void Run(Pipeline pipeline)
    {
        using var world = new World();
        var set = world.Add(Props());
        for (int lamps = 0; lamps <= MostLamps; lamps++)
        {
            world.Graphics.Sky.IsNight = lamps > 0;
            pipeline.Draw(world, Size, Size);
            set.Add(new Light());
        }

        _ = set.Find("Stain")!.Require<ProjectedDecal>().Stain ?? throw new InvalidOperationException("The stain missed.");
        set.Require<MeshRenderer>().Enabled = false;
        pipeline.Draw(world, Size, Size);
        set.Add<MotionBlur>();
        pipeline.Draw(world, Size, Size);
    }

    static SceneObject Props()
    {
        var set = new SceneObject("Rehearsal") { new MeshRenderer(Triangle, new Material { Glow = 1 }), new Camera(), new Sky() };
        set.Add(new Light { Kind = LightKind.Sun });
        foreach (var material in Materials()) set.Add(new MeshRenderer(Triangle, material));
        foreach (var material in new[] { new Material(), new Material { Texture = Clamped, Blending = Blending.Fade } })
        {
            set.Add(new SkinnedMeshRenderer(Triangle, [set, set.Add(new SceneObject().At(Triangle.Bounds.Centre))], material));
            set.Add(new LineRenderer { Points = Triangle.Positions, Material = material });
        }

        set.Add(new SceneObject("Stain") { new ProjectedDecal { Material = new Material { Texture = Clamped, Blending = Blending.Fade } } }
            .At(Triangle.Bounds.Centre - Vector3.UnitZ * 0.2f));

        return set;
    }

    static IEnumerable<Material> Materials() =>
        from texture in new[] { null, Tiling }
        from blending in new[] { Blending.Opaque, Blending.Cutout, Blending.Fade }
        from shine in Enumerable.Range(0, 2)
        select new Material { Texture = texture, Blending = blending, Shine = shine };
}
