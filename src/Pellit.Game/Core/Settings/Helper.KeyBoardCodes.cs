namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    /// <summary>The keys and mouse buttons that an action can be bound to.</summary>
    public enum KeyBoardCodes
    {
        LeftMouseButton, RightMouseButton, MiddleMouseButton,
        Q, W, E, R, T, Y, U, I, O, P,
        A, S, D, F, G, H, J, K, L,
        Z, X, C, V, B, N, M,
        _1, _2, _3, _4, _5, _6, _7, _8, _9, _0,
        Space, Backspace, LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt, Tab, Escape,
        UpArrow, DownArrow, LeftArrow, RightArrow,
    }
}
