namespace Halvorne.Pellit.Engine.Tweens;

/// <summary>How a tween's progress runs over its time. Back and elastic overshoot.</summary>
public enum Ease { Linear, InOutCubic, InOutBack, OutBounce, OutElastic }
