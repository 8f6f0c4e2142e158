namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Everything about a label, but its text and its room, that decides where the letters go.</summary>
readonly record struct TextStyle(
    float Size, float SmallestSize, FontFace Face, float LetterSpacing, float Alignment, bool Wraps, bool ReadsTags, bool Abbreviates);
