using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>
/// How one type is copied. A copy starts from the parameterless constructor and takes over the configuration: public fields, public
/// automatic properties unless their setter is private, and members marked <see cref="CopiedAttribute"/>. All else is running state
/// and starts fresh. A class without a parameterless constructor counts as immutable, and is shared.
/// </summary>
sealed class CopyPlan
{
    const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    readonly Type type;
    Action<object, object, Copier>? copyFields;
    Func<IEnumerable, object>? createFrom;

    CopyPlan(Type type)
    {
        this.type = type;
        Kind = KindOf(type);
        IsClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        SharesElements = Kind is CopyKind.Array or CopyKind.List && IsPlain(type.GetElementType() ?? type.GenericTypeArguments[0]);
    }

    public CopyKind Kind { get; }
    public bool IsClosure { get; }
    public bool SharesElements { get; }

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    public object Create() => Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>A list or set of this type that holds the given items.</summary>
    public object CreateFrom(IEnumerable items)
    {
        createFrom ??= typeof(CopyPlan)
            .GetMethod(Kind == CopyKind.Set ? nameof(SetOf) : nameof(ListOf), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type.GenericTypeArguments)
            .CreateDelegate<Func<IEnumerable, object>>();
        return createFrom(items);
    }

    public void CopyFields(object from, object to, Copier copier) => (copyFields ??= CompileFieldCopy())(from, to, copier);

    static List<T> ListOf<T>(IEnumerable items) => [.. items.Cast<T>()];

    static HashSet<T> SetOf<T>(IEnumerable items) => [.. items.Cast<T>()];

    static CopyKind KindOf(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (IsPlain(type) || type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))) return CopyKind.Shared;
        if (type.IsArray) return type.IsSZArray ? CopyKind.Array : CopyKind.Shared;
        if (type.IsAssignableTo(typeof(Delegate))) return CopyKind.Listener;
        if (generic == typeof(List<>)) return CopyKind.List;
        if (generic == typeof(HashSet<>)) return CopyKind.Set;
        if (generic == typeof(Dictionary<,>)) return CopyKind.Dictionary;

        return type.IsValueType || type.GetConstructor(OwnMembers, []) is not null ? CopyKind.Record : CopyKind.Shared;
    }

    /// <summary>True when no value of the type can lead to anything that a copy must own.</summary>
    static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(IAsset)) ||
        (type.IsValueType && type.GetFields(OwnMembers).All(field => IsPlain(field.FieldType)));

    static bool IsConfiguration(FieldInfo field)
    {
        // The compiler names a property's field "<Name>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers)
            : null;
        var member = (MemberInfo?)property ?? field;
        if (member.IsDefined(typeof(NotCopiedAttribute))) return false;

        return member.IsDefined(typeof(CopiedAttribute)) || field.IsPublic ||
               property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }

    IEnumerable<FieldInfo> CopiedFields()
    {
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnMembers).Where(field => type.IsValueType || IsConfiguration(field)))
                yield return field;
        }
    }

    // Emitted, since reflection would box every field of every copy and expression trees cannot write read-only fields.
    Action<object, object, Copier> CompileFieldCopy()
    {
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(Copier)], typeof(Copier), true);
        var counterpart = typeof(Copier).GetMethod(IsClosure ? nameof(Copier.CapturedCounterpart) : nameof(Copier.Counterpart))!;
        var cast = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        var code = method.GetILGenerator();

        foreach (var field in CopiedFields())
        {
            bool isPlain = IsPlain(field.FieldType);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(cast, type);
            if (!isPlain) code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(cast, type);
            code.Emit(OpCodes.Ldfld, field);
            if (!isPlain)
            {
                if (field.FieldType.IsValueType) code.Emit(OpCodes.Box, field.FieldType);
                code.Emit(OpCodes.Call, counterpart);
                code.Emit(OpCodes.Unbox_Any, field.FieldType);
            }

            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Copier>>();
    }
}
