namespace Brevantor.Game.Runtime.Authoring;

/// <summary>A heading for an authoring tool to show above a member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StylizedHeader(string name, bool isTitle = false) : Attribute
{
    public string Name => name;
    public bool IsTitle => isTitle;
}
