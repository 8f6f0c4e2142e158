/*
 * Begin hands back an already completed task, so awaiting it never waits.
 */
namespace Halvorne.Pellit.Desktop;

public static class WarmUp
{
    public static Task Begin() => Task.CompletedTask;
}
