namespace Brevantor.Game.Runtime.Authoring;

/// <summary>A node of a tree of properties. The caller decides what its type code means.</summary>
public sealed record GenericPropertyJSON(string name, int type)
{
    public object? val { get; set; }
    public List<GenericPropertyJSON> children { get; } = [];

    public void AddChild(GenericPropertyJSON child) => children.Add(child);
}
