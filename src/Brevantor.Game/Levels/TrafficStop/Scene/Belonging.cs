using Brevantor.Art.Meshes;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>Something a search can turn up: the id of its name, its model, and whether it is against the law.</summary>
public sealed record Belonging(int Name, Action<MeshBuilder> Model, bool IsDangerous);
