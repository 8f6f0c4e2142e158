namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Leaves a public field or property at its initial value in a copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
