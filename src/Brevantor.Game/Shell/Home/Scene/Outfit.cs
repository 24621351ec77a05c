using Brevantor.Art.Dogs;
using Brevantor.Art.People;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>
/// The art of what the player has chosen. A saved choice that does not exist gives the nearest that does.
/// </summary>
public static class Outfit
{
    public static Look Officer => OfficerOf(DataModel.SelectedCharacter.Value);

    /// <summary>One of the officers in the chosen colour; past either end of the list, the nearest.</summary>
    public static Look OfficerOf(int character) => Officers.Look(Math.Clamp(character, 0, Officers.Count - 1), Color);

    public static int Color => Math.Clamp(DataModel.SelectedCharacterColor.Value, 0, Officers.ColorCount - 1);

    public static Breed Dog => Breeds.All[Math.Clamp(DataModel.SelectedDog.Value, 0, Breeds.All.Count - 1)];

    public static VehicleDesign Car =>
        PoliceCars.All[Math.Clamp(DataModel.SelectedCar.Value, 0, PoliceCars.All.Count - 1)];
}
