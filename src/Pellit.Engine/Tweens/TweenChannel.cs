namespace Halvorne.Pellit.Engine.Tweens;

/// <summary>What a tween changes: one axis of an object's local position or of its local Euler angles.</summary>
public enum TweenChannel { MoveX, MoveY, MoveZ, TurnX, TurnY, TurnZ }
