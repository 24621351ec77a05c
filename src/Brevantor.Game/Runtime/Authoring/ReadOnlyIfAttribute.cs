namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Marks a member that an authoring tool may edit only as other members allow.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyIfAttribute(string field1, string field2 = "", string field3 = "") : Attribute
{
    private const int NoEnumIndex = -9999;

    public ReadOnlyIfAttribute(string field1, int enumIndex)
        : this(field1) => EnumIndex = enumIndex;

    public string ConditionalSourceField1 => field1;
    public string ConditionalSourceField2 => field2;
    public string ConditionalSourceField3 => field3;
    public int EnumIndex { get; } = NoEnumIndex;
    public bool HideInInspector { get; set; }
}
