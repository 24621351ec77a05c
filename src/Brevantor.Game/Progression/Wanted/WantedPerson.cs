namespace Brevantor.Game.Progression.Wanted;

/// <summary>What a poster says. The id is a <see cref="WantedPersonEnum"/>.</summary>
public readonly record struct WantedPerson(
    Sprite? personSprite, string? personName, int personCapturedMoney, int dataID);
