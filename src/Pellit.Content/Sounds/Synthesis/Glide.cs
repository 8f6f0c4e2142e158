namespace Halvorne.Pellit.Content.Sounds;

/// <summary>A frequency in hertz that slides evenly in pitch. Written as one number, or as <c>(from, to)</c>.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) => new(hertz.From, hertz.To);

    public static Glide operator *(Glide glide, float factor) => new(glide.From * factor, glide.To * factor);

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}
