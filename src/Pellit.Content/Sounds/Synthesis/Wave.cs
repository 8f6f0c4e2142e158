namespace Halvorne.Pellit.Content.Sounds;

/// <summary>The raw material of a <see cref="Layer"/>. Metal is a cluster of clashing overtones; crackle is noise in sparse pops.</summary>
public enum Wave { Noise, Crackle, Sine, Triangle, Saw, Square, Metal }
