namespace Brevantor.Game.Levels.Bomb;

/// <summary>One bomb's wire puzzle.</summary>
/// <param name="defuseTime">The countdown in seconds; 10 or less gives the usual 40.</param>
/// <param name="datas">One entry a wire, at least <paramref name="ropeCount"/>.</param>
public sealed record RopeData(
    int defuseTime, int ropeCount, int startSlotCount, int endSlotCount, IReadOnlyList<SingleRopeData> datas);

/// <summary>A wire: where it starts, its colour, where its plug begins and how its links lie at first.</summary>
/// <param name="plugEndTransform">The plug's starting pose; its x is also where it is lifted.</param>
/// <param name="linkPosses">Every link's starting pose; the first is not read, since link 0 sits at the slot.</param>
public sealed record SingleRopeData(
    int startSlotID, RopeColor startColor, ETransform plugEndTransform, IReadOnlyList<ETransform> linkPosses);
