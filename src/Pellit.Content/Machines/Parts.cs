namespace Halvorne.Pellit.Content.Machines;

/// <summary>What machines are assembled from.</summary>
static class Parts
{
    public static readonly Paint Hull = Paint.Metal(0xE4E6EA), Trim = Paint.Metal(0x3A4150), Beacon = Paint.Glow(0x62DDF5);
    public static readonly Paint Glass = new(0x1E4E6E, Finish.Gloss), Ember = Paint.Glow(0xFFB347);
    public static readonly Colour Plasma = Colour.Hex(0x5CC8FF);

    public static Model Modelled(string name, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.ToModel(name);
    }

    public static SceneObject Part(Model model) => new(model.Mesh.Name) { new MeshRenderer(model.Mesh, model.Materials) };

    /// <summary>A part that rests at local angle 0, as the scripts need, in a mount that is placed and turned as the model needs.</summary>
    public static SceneObject Hinge(Model model, Triple at, Triple angles, out SceneObject moving) =>
        new SceneObject("Hinge").At(at, angles).With(moving = Part(model));

    public static BoxCollider Solid(Triple size, Triple centre) => new() { Size = size, Centre = centre };

    public static AudioSource Speaker(SoundClip? clip = null, float reach = 40f) =>
        new() { Clip = clip, SpatialBlend = 1f, MinDistance = reach / 10f, MaxDistance = reach };

    public static AudioSource Motor(SoundClip? clip, float volume, float reach) => new()
    {
        Clip = clip, Loops = true, PlaysWhenEnabled = true, Volume = volume,
        SpatialBlend = 1f, MinDistance = reach / 5f, MaxDistance = reach,
    };

    /// <summary>The scene's main camera, with its ears.</summary>
    public static SceneObject Eye(float fieldOfView = 60f) =>
        new SceneObject("Eye") { Tag = Camera.MainTag }.With(new Camera { FieldOfView = fieldOfView, Near = 0.1f }, new AudioListener());
}
