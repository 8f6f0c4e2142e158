using System.Collections;
using System.Reflection;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Checks;

/// <summary>All that a scene is made of: its objects, hidden ones too, and every template and record that their scripts lead to.</summary>
sealed class ContentWalk
{
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public ContentWalk(World world)
    {
        foreach (var root in world.Roots) Visit(root);
        foreach (var resource in world.Game.Resources.Values) Visit(resource);
    }

    public List<Component> Components { get; } = [];

    /// <summary>The game's own components, and the records that they hold.</summary>
    public List<object> Scripts { get; } = [];

    public static bool IsScript(Type type) => type.Assembly == typeof(Controller).Assembly;

    public static FieldInfo[] FieldsOf(object script) => script.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    void Visit(object? thing)
    {
        if (thing is null or string or ValueType || !seen.Add(thing)) return;

        switch (thing)
        {
            case SceneObject member:
                foreach (var next in member.Components.Concat<object?>([member.Parent, .. member.Children])) Visit(next);
                break;
            case Template template:
                Visit(template.Value);
                break;
            case IList list:
                foreach (var element in list) Visit(element);
                break;
            case Component component:
                Components.Add(component);
                Visit(component.Object);
                break;
        }

        if (!IsScript(thing.GetType())) return;

        Scripts.Add(thing);
        foreach (var field in FieldsOf(thing)) Visit(field.GetValue(thing));
    }
}
