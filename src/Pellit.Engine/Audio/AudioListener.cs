namespace Halvorne.Pellit.Engine.Audio;

/// <summary>The ears. Of several, the one enabled last hears; with none, sounds are heard as if close by.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnabled() => World.Audio.Listeners.Add(this);

    protected internal override void OnDisabled() => World.Audio.Listeners.Remove(this);
}
