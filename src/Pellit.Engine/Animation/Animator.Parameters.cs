namespace Halvorne.Pellit.Engine.Animation;

public sealed partial class Animator
{
    public bool HasParameter(string name) => Graph?.Find(name) is not null;

    public bool IsOn(string name) => Number(name) != 0f;

    public float Number(string name) => Find(name) is { } parameter ? Playing.Values[parameter.Index] : 0f;

    public void Set(string name, bool value) => Set(name, value ? 1f : 0f);

    /// <summary>Writes a number. One that is not finite is dropped, since it would spoil every pose from then on.</summary>
    public void Set(string name, float value)
    {
        if (Find(name) is { } parameter && float.IsFinite(value)) Playing.Values[parameter.Index] = value;
    }

    /// <summary>Moves a number toward a target, by about 63% of the way in each damping time at an agility of 1.</summary>
    public void Ease(string name, float target, float dampingTime, float frameTime)
    {
        if (Find(name) is not { Agility: var agility }) return;

        Set(name, dampingTime > 0f ? float.Lerp(target, Number(name), MathF.Exp(-agility * frameTime / dampingTime)) : target);
    }

    /// <summary>Switches a trigger on, until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    AnimatorParameter? Find(string name)
    {
        var parameter = Graph?.Find(name);
        if (parameter is null) ReportUnknown("parameter", name);
        return parameter;
    }
}
