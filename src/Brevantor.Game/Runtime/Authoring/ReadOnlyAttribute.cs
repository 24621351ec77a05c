namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Marks a member that an authoring tool may show but not edit.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
