using Brevantor.Art.People;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>Lets an officer's model follow the skin colour that the player chose.</summary>
public static class OfficerSkins
{
    public static SkinChanger Wearing(Person person, int officer) => person.Add(new SkinChanger
    {
        skins = [new SkinSetup(Officers.ColorCount, color => person.Look = Officers.Look(officer, color))],
    });
}
