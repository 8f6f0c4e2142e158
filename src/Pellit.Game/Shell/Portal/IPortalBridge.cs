namespace Halvorne.Pellit.Shell;

/// <summary>A web portal's way into the game.</summary>
public interface IPortalBridge
{
    /// <summary>Enters a callback by name, with its argument as text. False for a name or an argument that is not allowed.</summary>
    bool Enter(string callback, string argument = "");
}
