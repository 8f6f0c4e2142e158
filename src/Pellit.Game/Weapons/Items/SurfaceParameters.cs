namespace Halvorne.Pellit.Scripts;

/// <summary>How a kind of ground or wall looks and sounds when it is shot, walked on or hit by a casing.</summary>
public sealed partial class SurfaceParameters : IAsset
{
    /// <summary>Templates of the impact effect, which faces +z, and of the bullet hole, which faces −z.</summary>
    public SceneObject? Sparks, Hit;
    public SoundClip? HitAudio;
    public List<SoundClip> ShellDropSounds = [];

    /// <summary>One set for each character tag, and one for each enemy tag.</summary>
    public FootstepsSounds[] CharacterFootstepsSounds = [], EnemyFootstepsSounds = [];
}
