namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Makes a private field part of what a copy takes over from its original.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CopiedAttribute : Attribute;
