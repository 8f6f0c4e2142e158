namespace Halvorne.Pellit.Scripts;

/// <summary>Says what a level collider is made of, and whether it is cover or grass.</summary>
public sealed class Surface : Component, ITriggerListener
{
    public SurfaceParameters? Material;

    /// <summary>Enemies can shelter behind it.</summary>
    public bool Cover;

    /// <summary>Its trigger hides whoever stands in it.</summary>
    public bool Grass;

    // Taken from the material, when there is one.
    public SceneObject? Sparks, Hit;
    public SoundClip? HitAudio;
    public List<SoundClip> ShellDropSounds = [];
    public SurfaceParameters.FootstepsSounds[] CharacterFootstepsSounds = [], EnemyFootstepsSounds = [];

    public void OnTriggerEntered(Collider other) => Conceal(other, inGrass: true);

    public void OnTriggerLeft(Collider other) => Conceal(other, inGrass: false);

    protected override void OnCreated()
    {
        if (Grass) Object.Layer = Layers.Grass;
        if (Material is null) return;

        (Sparks, Hit, HitAudio) = (Material.Sparks, Material.Hit, Material.HitAudio);
        ShellDropSounds = Material.ShellDropSounds;
        CharacterFootstepsSounds = Material.CharacterFootstepsSounds;
        EnemyFootstepsSounds = Material.EnemyFootstepsSounds;
    }

    void Conceal(Collider walker, bool inGrass)
    {
        if (!Grass) return;

        var root = walker.Object.Root;
        root.Get<EnemyController>()?.inGrass = inGrass;
        if (root.Get<Controller>() is { } character && walker != character.noiseCollider) character.inGrass = inGrass;
    }
}
