namespace Halvorne.Pellit.Scripts;

// Blood, sparks and holes. Their templates remove them again.
public static partial class WeaponsHelper
{
    const float BloodStandOff = 0.15f;
    const float ImpactSpacing = 0.13f;

    // Drawn at random, so that holes which overlap do not flicker through each other.
    const float LeastImpactLift = 0.01f, MostImpactLift = 0.04f;
    const float ImpactFullLoudnessDistance = 10, ImpactHearingDistance = 100;

    public static void CreateBlood(
        ProjectedDecal projector, Vector3 position, Quaternion rotation, SceneObject parent, List<Texture?> stains)
    {
        var blood = Attach(projector.Object, position, rotation, parent).Require<ProjectedDecal>();
        if (PickButLast(stains) is { } stain) blood.OwnMaterial.Texture = stain;
    }

    /// <summary>Shows the surface's impact effect, if it has one, and plays its sound from the object that was struck.</summary>
    public static SceneObject? CreateSparks(Surface surface, Vector3 position, Quaternion rotation, SceneObject parent)
    {
        if (surface.Sparks is null) return null;

        if (surface.HitAudio is { } sound)
        {
            var speaker = parent.GetOrAdd<AudioSource>();
            (speaker.Clip, speaker.SpatialBlend) = (sound, 1);
            (speaker.MinDistance, speaker.MaxDistance) = (ImpactFullLoudnessDistance, ImpactHearingDistance);
            speaker.PlayOnce(sound);
        }

        return Attach(surface.Sparks, position, rotation, parent);
    }

    public static void CreateHitPoint(Surface surface, Vector3 position, Quaternion rotation, SceneObject parent)
    {
        if (surface.Hit is not null) Attach(surface.Hit, position, rotation, parent);
    }

    static void MarkSurface(Surface surface, CastHit hit, List<SceneObject> recentImpacts)
    {
        recentImpacts.RemoveAll(impact => !impact.Exists());
        var point = hit.Point + hit.Normal * surface.World.Random.Between(LeastImpactLift, MostImpactLift);
        if (recentImpacts.Exists(impact => impact.Position.DistanceTo(point) < ImpactSpacing)) return;

        if (CreateSparks(surface, point, Quaternion.Between(Vector3.Forward, hit.Normal), hit.Object) is { } sparks)
            recentImpacts.Add(sparks);

        CreateHitPoint(surface, point, Quaternion.Between(Vector3.Back, hit.Normal), hit.Object);
    }

    /// <summary>A copy that follows its parent, but keeps its own size however the parent is scaled.</summary>
    static SceneObject Attach(SceneObject template, Vector3 position, Quaternion rotation, SceneObject parent)
    {
        var copy = template.Copy(position, rotation);
        copy.Parent = parent;
        return copy;
    }
}
