/*
 * Works out by reflection which of four frequent calls a component type overrides, and remembers
 * the answer for all later components of that type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Finds which callbacks a kind of component overrides.</summary>
static class CallbackTable
{
    static readonly ConcurrentDictionary<Type, Callbacks> Known = new();

    public static Callbacks Of(Type type) => Known.GetOrAdd(type, static type =>
        IfOverridden(type, nameof(Component.OnPhysicsStep), Callbacks.PhysicsStep) |
        IfOverridden(type, nameof(Component.OnFrame), Callbacks.Frame) |
        IfOverridden(type, nameof(Component.AfterAnimation), Callbacks.AfterAnimation) |
        IfOverridden(type, nameof(Component.OnMoved), Callbacks.Moved));

    /// <summary>
    /// The lookup gives the most derived version, so Component as the declaring type means no
    /// override. NonPublic is needed because the callbacks are protected internal.
    /// </summary>
    static Callbacks IfOverridden(Type type, string method, Callbacks callback) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? Callbacks.None
            : callback;
}
