using System.Reflection;

namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Finds the methods that clip events name, once for each kind of component.</summary>
sealed class EventMethods
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<(Type Component, string Name, Type? Argument), Method?> known = [];

    /// <summary>Calls the event's method if the component has one that takes its argument, or takes none.</summary>
    public void Call(Component component, ClipEvent call)
    {
        var key = (component.GetType(), call.Method, call.Argument?.GetType());
        if (!known.TryGetValue(key, out var method)) known[key] = method = Find(key.Item1, call.Method, key.Item3);

        _ = method is { TakesArgument: true } ? method.Invoker.Invoke(component, call.Argument) : method?.Invoker.Invoke(component);
    }

    static Method? Find(Type component, string name, Type? argument)
    {
        if (argument is not null && component.GetMethod(name, AnyInstance, [argument]) is { } taking)
            return new Method(MethodInvoker.Create(taking), TakesArgument: true);

        return component.GetMethod(name, AnyInstance, []) is { } plain
            ? new Method(MethodInvoker.Create(plain), TakesArgument: false)
            : null;
    }

    sealed record Method(MethodInvoker Invoker, bool TakesArgument);
}
