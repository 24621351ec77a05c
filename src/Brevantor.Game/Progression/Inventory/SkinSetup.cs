namespace Brevantor.Game.Progression.Inventory;

/// <summary>One model's skin colours: how many it has, and how to put one on its head and body.</summary>
public sealed record SkinSetup(int ColorCount, Action<int> Paint);
