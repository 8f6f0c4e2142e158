namespace Halvorne.Pellit.Shell;

/// <summary>Plays one of its tracks, at random.</summary>
public sealed class MenuMusicScript : Component
{
    public AudioSource[] music = [];

    protected override void BeforeFirstFrame() => Random.Pick(music).Play();
}
