namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A fixed text in every language, written side by side: <c>("Play", "Играть")</c>.</summary>
public readonly record struct Phrase(string English, string Russian)
{
    public string In(Language language) => language == Language.Russian ? Russian : English;

    public static implicit operator Phrase((string English, string Russian) texts) => new(texts.English, texts.Russian);

    public static implicit operator Phrase(string everywhere) => new(everywhere, everywhere);
}
