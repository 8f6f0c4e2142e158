namespace Halvorne.Pellit.Engine.Animation;

/// <summary>What an animator parameter holds.</summary>
public enum ParameterKind
{
    Flag,
    Number,

    /// <summary>A flag that the transition it starts switches off again.</summary>
    Trigger,
}
