/*
 * Reads and writes the saved ownership, amounts and selections in DataModel, addressed by tab and
 * item, and repaints the showroom's gun wall to match. The static methods need no scene objects,
 * while the instance methods rely on the renderers, outlines and weapon data. GetSelectedSkin and
 * SetSelectedSkin both go through FollowSelection, which copies the officer's health into
 * DataModel or redraws the guns, so even reading a selection has effects. OnShow stands apart and
 * only raises the stands.
 */
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Progression.Quests;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory;

/// <summary>What is owned and what is equipped, and how the showroom's guns and stands show it.</summary>
public sealed class InventoryDataManager : Component
{
    /// <summary>
    /// VipPremiumSkinItems is one flat list read in runs of this length: tab 2 skips 6 entries and
    /// searches entries 6 to 8.
    /// </summary>
    private const int PremiumItemsPerTab = 3;
    private const float FloatSeconds = 0.5f;
    private const float FloatStagger = 0.05f;

    private static readonly float[] policeHealths = [100, 120, 140, 160, 180, 200, 220, 240, 260, 280, 300, 320, 330];

    /// <summary>
    /// The order must follow the tab constants, since a tab number is used directly as the index.
    /// </summary>
    private static readonly ZelkInt[] Selections =
        [DataModel.SelectedCharacter, DataModel.SelectedDog, DataModel.SelectedCar, DataModel.SelectedGun];

    private Tween[] _objTwns = [];

    public required IReadOnlyList<WeaponData> weaponData { get; init; }

    /// <summary>By gun index, as are the camera positions and the outlines.</summary>
    public required IReadOnlyList<MeshRenderer> gunRenderers { get; init; }

    public required IReadOnlyList<Vector3> gunCamPositions { get; init; }
    public required IReadOnlyList<SceneObject> gun3DSelectedOutlines { get; init; }
    public required Material activeGunMats { get; init; }
    public required Material passiveGunMat { get; init; }
    public required IReadOnlyList<SceneObject> objsToLevitate { get; init; }
    public required IReadOnlyList<float> objToYs { get; init; }
    public required float yDifference { get; init; }

    /// <summary>Owned for good, or lent while the subscription runs.</summary>
    public static bool GetSkinItemState(int tab, int item) =>
        DataModel.InventoryStates[tab, item]
        || (DataModel.IsVipSubscriptionActive.Value
            && DataModel.VipPremiumSkinItems.Value.Skip(tab * PremiumItemsPerTab)
                .Take(PremiumItemsPerTab).Contains(item));

    public static int GetSkinItemAmount(int tab, int item) => DataModel.InventoryAmounts[tab, item];

    public static void SetSkinItemAmount(int tab, int item, int value) => DataModel.InventoryAmounts[tab, item] = value;

    public static void SetSkinItemState(int tab, int item, bool value)
    {
        // The saved flag has to be tested before the write below replaces it; setting true on an
        // item already saved then logs no quest. A lent item still counts as new, because this
        // flag ignores the subscription.
        if (!DataModel.InventoryStates[tab, item] && QuestOf(tab) is { } quest)
        {
            QuestSystem.LogQuest(quest);
        }

        DataModel.InventoryStates[tab, item] = value;
    }

    /// <summary>
    /// Index 20 is clamped to 12 and gives 330; index -1 gives 100.
    /// </summary>
    public static float GetPoliceHealth(int index) => policeHealths[Math.Clamp(index, 0, policeHealths.Length - 1)];

    public WeaponData? GetWeaponData(int index) => weaponData.ElementAtOrDefault(index);

    /// <summary>The equipped item. Asking also brings the health, or the gun wall, in line with it.</summary>
    public int GetSelectedSkin(int tab)
    {
        FollowSelection(tab);
        return Selections.ElementAtOrDefault(tab)?.Value ?? NoItem;
    }

    public void SetSelectedSkin(int tab, int item, bool isFakeSelect)
    {
        if (isFakeSelect)
        {
            return;
        }

        Selections.ElementAtOrDefault(tab)?.Value = item;
        // A gun is stored twice, by index and by weapon ID. An index without weapon data leaves
        // the previous ID in place.
        if (tab == GunTab && GetWeaponData(item) is { } weapon)
        {
            DataModel.SelectedWeaponID.Value = weapon.weaponID;
        }

        FollowSelection(tab);
    }

    /// <summary>Lights the guns that are owned, and the one being previewed.</summary>
    public void SetGunMat(int gunIndex)
    {
        foreach (var (gun, renderer) in gunRenderers.Index())
        {
            // NoItem is -1 and matches no gun, so passing it lights the owned guns alone.
            renderer.Material = gun == gunIndex || GetSkinItemState(GunTab, gun) ? activeGunMats : passiveGunMat;
        }
    }

    /// <summary>Frames one gun; for no item, the equipped one.</summary>
    public void SetGunOutline(int gunIndex) =>
        TavroHelper.Helper.OpenOne(gun3DSelectedOutlines, gunIndex == NoItem ? DataModel.SelectedGun.Value : gunIndex);

    public void OnShow()
    {
        Array.ForEach(_objTwns, tween => tween.Kill());
        // Targets are absolute heights, so showing the page again does not lift a stand further.
        // Stand 4 starts after 0.05 * 4 = 0.2 seconds, and objToYs needs an entry for each stand.
        _objTwns =
        [
            .. objsToLevitate.Select((stand, k) => stand
                .TweenLocalY(objToYs[k] + yDifference, FloatSeconds)
                .WithEase(Ease.OutBack)
                .WithDelay(FloatStagger * k)),
        ];
    }

    private static QuestEnum? QuestOf(int tab) => tab switch
    {
        CharacterTab => QuestEnum.QuestID_28,
        DogTab => QuestEnum.QuestID_19,
        CarTab => QuestEnum.QuestID_23,
        _ => null,
    };

    private void FollowSelection(int tab)
    {
        if (tab == CharacterTab)
        {
            DataModel.SelectedCharacterHealth.Value = GetPoliceHealth(DataModel.SelectedCharacter);
        }
        else if (tab == GunTab)
        {
            SetGunMat(NoItem);
            SetGunOutline(NoItem);
        }
    }
}
