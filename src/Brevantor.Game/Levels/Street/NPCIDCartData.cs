namespace Brevantor.Game.Levels.Street;

/// <summary>What a suspect's ID card says, and whether the right decision is to arrest.</summary>
public sealed record NPCIDCartData(
    Sprite profilePhoto, bool isCriminal, string npcCrime_1, string npcCrime_2 = "", string npcCrime_3 = "");
