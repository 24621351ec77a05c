namespace Brevantor.Game.Runtime.Curves;

/// <summary>One key of a <see cref="FloatGradiant"/>.</summary>
public readonly record struct FloatKeyValue(float key, float value);
