using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Shell;

/// <summary>The lines that several screens share, and how they are written in the stored language.</summary>
static class ShellTexts
{
    public const string Currency = "$";

    public static readonly Phrase
        Level = ("Level: ", "Уровень: "),
        TotalKills = ("Total enemies killed: ", "Всего убито врагов: "),
        Kills = ("Enemies killed: ", "Убито врагов: "),
        Money = ("Total ", "Всего ");

    extension(Label label)
    {
        /// <summary>Under a language that is neither English nor Russian the label keeps its text.</summary>
        public void Say(Phrase phrase)
        {
            if (Translated(phrase, label.World) is { } text) label.Text = text;
        }

        /// <inheritdoc cref="Say(Label, Phrase)"/>
        public void Say(Phrase lead, int number, string unit = "")
        {
            if (Translated(lead, label.World) is { } text) label.Write($"{text}{number}{unit}");
        }

        public void SayMoney() => label.Say(Money, label.World.Preferences.GetInt(PreferenceKeys.AllMoney), Currency);

        /// <summary>Makes a new string only when the text has changed, as most labels are written every frame.</summary>
        public void Write(ref DefaultInterpolatedStringHandler text)
        {
            if (!text.Text.SequenceEqual(label.Text)) label.Text = text.Text.ToString();
            text.Clear();
        }
    }

    static string? Translated(Phrase phrase, World world) => world.Preferences.GetText(PreferenceKeys.Language) switch
    {
        Languages.English => phrase.English,
        Languages.Russian => phrase.Russian,
        _ => null,
    };
}
