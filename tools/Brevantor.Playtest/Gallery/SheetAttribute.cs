namespace Brevantor.Playtest.Gallery;

/// <summary>Marks a public static method that fills one page of the gallery from a <see cref="Studio"/>.</summary>
public sealed class SheetAttribute(string name) : NamedAttribute(name);
