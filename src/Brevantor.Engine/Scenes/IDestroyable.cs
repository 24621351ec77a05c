namespace Brevantor.Engine.Scenes;

/// <summary>An object or component. Once destroyed it counts as absent, though references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
