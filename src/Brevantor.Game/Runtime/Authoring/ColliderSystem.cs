namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Marks the object that holds a model's colliders.</summary>
public sealed class ColliderSystem : Component;
