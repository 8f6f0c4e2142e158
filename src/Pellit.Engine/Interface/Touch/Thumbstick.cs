namespace Halvorne.Pellit.Engine.Interface;

/// <summary>
/// An on-screen stick. A finger that comes down anywhere on its rectangle takes it, and its travel from the middle, up to
/// <see cref="Reach"/>, moves the knob and reads as the keyboard's axes or, with <see cref="HoldsKeys"/>, holds the keys it points at.
/// </summary>
public sealed class Thumbstick : Element, IPressTarget
{
    // How far the stick must lean toward a key to hold it, as a share of its reach.
    const float KeyLean = 0.4f;
    const int NoFinger = int.MinValue;

    /// <summary>The finger's travel at full deflection, in the rectangle's own pixels.</summary>
    public float Reach = 100;

    /// <summary>Follows the finger, up to its reach. Its place at rest is its offset in its parent.</summary>
    public AnchoredRect? Knob;

    public bool HoldsKeys;
    public Key Forward = Key.W, Left = Key.A, Back = Key.S, Right = Key.D;

    int finger = NoFinger;
    Vector2 restingKnob;
    readonly Dictionary<Key, bool> heldKeys = [];

    /// <summary>This frame's reading, at most 1 long, with up as up.</summary>
    public Vector2 Deflection { get; private set; }

    protected internal override void OnCreated() => restingKnob = Knob?.Offset ?? Vector2.Zero;

    public void OnPressed(Pointer press)
    {
        if (finger == NoFinger) finger = press.Id;
    }

    public void OnReleased(Pointer press)
    {
        if (press.Id == finger) finger = NoFinger;
    }

    protected internal override void OnFrame()
    {
        var touch = finger == NoFinger ? null : Input.Finger(finger);
        var travel = touch is { IsOver: false } held ? Rect.ScreenToLocal(held.Position).LimitedTo(Reach) : Vector2.Zero;
        Lean(Reach > 0 ? travel / Reach : Vector2.Zero);
        Knob?.Offset = restingKnob + travel;
    }

    // Otherwise the machine would run on after the stick has gone, also with its scene.
    protected internal override void OnDisabled() => Lean(Vector2.Zero);

    void Lean(Vector2 deflection)
    {
        if (deflection == Deflection) return;

        Deflection = deflection;
        if (!HoldsKeys)
        {
            Input.SendStick(deflection);
            return;
        }

        Hold(Forward, deflection.Y > KeyLean);
        Hold(Back, deflection.Y < -KeyLean);
        Hold(Right, deflection.X > KeyLean);
        Hold(Left, deflection.X < -KeyLean);
    }

    void Hold(Key key, bool isHeld)
    {
        if (heldKeys.GetValueOrDefault(key) == isHeld) return;

        heldKeys[key] = isHeld;
        Input.SendKey(key, isHeld);
    }
}
