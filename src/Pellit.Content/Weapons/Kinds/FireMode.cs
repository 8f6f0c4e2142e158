namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Single or automatic fire: the damage of a bullet, the seconds between two, and the tangent by which they stray.</summary>
readonly record struct FireMode(int Damage, float Interval, float Scatter);
