namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>The frequent calls that a kind of component wants, so that the others cost it nothing.</summary>
[Flags]
enum Callbacks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterAnimation = 4,
    Moved = 8,
}
