namespace Brevantor.Game.Progression.Inventory.Gadgets;

/// <summary>A gadget as a reward: how many are given, and how it is presented.</summary>
public sealed record GameItem(string gameItemName, int rewardCount, int localizationID, Sprite? itemIcon);
