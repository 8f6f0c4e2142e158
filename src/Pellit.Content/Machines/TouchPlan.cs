namespace Halvorne.Pellit.Content.Machines;

/// <summary>What a phone shows in place of an exhibit's keys and mouse, and what each part of it does.</summary>
sealed record TouchPlan
{
    /// <summary>A stick in the lower left, which feeds the keyboard's axes or holds W A S D.</summary>
    public (Phrase Does, bool HoldsKeys)? Stick { get; init; }

    /// <summary>What the stick's knob shows, if not the exhibit's own picture.</summary>
    public Sprite? Knob { get; init; }

    /// <summary>A drag on the right half, which turns as the mouse would.</summary>
    public Phrase? Look { get; init; }

    /// <summary>What a finger does where it stands for the mouse's left button: a tap or a hold, and to what end.</summary>
    public (Phrase How, Phrase Does)? Finger { get; init; }

    /// <summary>Buttons in the lower right, each holding a key.</summary>
    public (Key Key, Sprite Icon, Phrase Does)[] Keys { get; init; } = [];
}
