using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>How each substance looks and sounds when it is shot or walked on.</summary>
public static class Surfaces
{
    // Footsteps are looked up by the walker's tag, and here all walkers sound alike.
    const int WalkerTags = 8;

    static readonly Dictionary<Substance, PerWorld<SurfaceParameters>> Materials = new()
    {
        [Substance.Concrete] = new(() => Material(SurfaceSounds.Concrete, Effects.Dust(Colour.Hex(0xB9B4AA)))),
        [Substance.Metal] = new(() => Material(SurfaceSounds.Steel, Effects.Sparks())),
        [Substance.Wood] = new(() => Material(SurfaceSounds.Wood, Effects.Dust(Colour.Hex(0xB08A58)))),
        [Substance.Sand] = new(() => Material(SurfaceSounds.Sand, Effects.Dust(Colour.Hex(0xD2B886)))),
        [Substance.Gravel] = new(() => Material(SurfaceSounds.Gravel, Effects.Dust(Colour.Hex(0x968E84)))),
        [Substance.Snow] = new(() => Material(SurfaceSounds.Snow, Effects.Dust(Colour.Hex(0xF2F6FA)))),
        [Substance.Grass] = new(() => Material(SurfaceSounds.Grass, Effects.Dust(Colour.Hex(0x6F6A3E)))),
        [Substance.Carpet] = new(() => Material(SurfaceSounds.Carpet, Effects.Dust(Colour.Hex(0x9A9088)))),
    };

    /// <summary>The current world's material for a substance.</summary>
    public static SurfaceParameters Of(Substance substance) => Materials[substance].Value;

    static SurfaceParameters Material(SurfaceSounds sounds, SceneObject impact)
    {
        var footsteps = new SurfaceParameters.FootstepsSounds { FootstepsAudios = WithSpare(sounds.Steps) };
        return new SurfaceParameters
        {
            Sparks = impact,
            Hit = Effects.BulletHole(),
            HitAudio = sounds.Impacts[0],
            ShellDropSounds = WithSpare(sounds.Casings),
            CharacterFootstepsSounds = [.. Enumerable.Repeat(footsteps, WalkerTags)],
            EnemyFootstepsSounds = [.. Enumerable.Repeat(footsteps, WalkerTags)],
        };
    }

    /// <summary>A random pick never draws the last clip of a list.</summary>
    static List<SoundClip> WithSpare(IReadOnlyList<SoundClip> clips) => [.. clips, clips[0]];
}
