namespace Brevantor.Game.Levels.Baggage;

/// <summary>One line-up: a passenger and a bag for each step, in queue order.</summary>
public sealed record XrayBaggageLevels(
    string levelName, IReadOnlyList<XrayCharacters> levelCharacters, IReadOnlyList<XrayLevelItems> levelItems);

/// <summary>Who carries a step's bag, and what they are.</summary>
/// <param name="isGuilty">The bag holds something that may not fly.</param>
/// <param name="characterIndex">Which passenger figure plays the step.</param>
public sealed record XrayCharacters(
    bool isGuilty, int characterIndex, bool isWanted = false, WantedPersonEnum wantedPersonEnum = default);

/// <summary>A step's bag, and which x-ray picture and list of names its contents show.</summary>
public sealed record XrayLevelItems(int baggageIndex, int baggageUIIndex);

/// <summary>A local pose by name.</summary>
public sealed record RigPosses(string name, Vector3 pos, Vector3 rot);

/// <summary>How a passenger holds a bag: the hand's pose with it (entry 0) and on the belt (entry 1).</summary>
public sealed record BaggagePosses(
    string name, IReadOnlyList<RigPosses> rigPos, Vector3 startPos, Vector3 startRot, Vector3 targetRot);
