namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>A world's log, and the guard that turns a fault in one callback into an error line so that the frame goes on.</summary>
public sealed class Log
{
    readonly HashSet<string> warnedOnce = [];

    public event Action<LogLine>? Written;

    public void Note(string text) => Written?.Invoke(new LogLine(LogLevel.Note, text));

    public void Warning(string text) => Written?.Invoke(new LogLine(LogLevel.Warning, text));

    /// <summary>For a mistake that would otherwise be reported every frame.</summary>
    public void WarningOnce(string text)
    {
        if (warnedOnce.Add(text)) Warning(text);
    }

    public void Error(string text) => Written?.Invoke(new LogLine(LogLevel.Error, text));

    public void Fault(object? source, Exception fault) => Error($"{source}: {fault}");

    public void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault)
        {
            Fault(target, fault);
        }
    }

    public void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception fault)
        {
            Fault(target, fault);
        }
    }
}
