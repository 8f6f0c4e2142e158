namespace Halvorne.Pellit.Engine.Interface;

/// <summary>One character of a text, styled and placed. Without a colour of its own it takes the label's.</summary>
record struct Letter(char Character, FontFace Face, float Size, Colour? Colour)
{
    /// <summary>The start of its baseline, from the top left corner of the text.</summary>
    public Vector2 Position { get; set; }

    public float Advance { get; set; }
}
