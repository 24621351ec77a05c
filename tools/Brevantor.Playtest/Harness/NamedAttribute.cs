namespace Brevantor.Playtest.Harness;

/// <summary>Puts a public static method in the <see cref="Catalogue"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class NamedAttribute(string name) : Attribute
{
    public string Name => name;
}
