/*
 * Builds the scenery around the podium: backdrop, dressing, a parked car and three onlookers who
 * salute or cheer. CeremonyScene calls it once, when the set is first shown, and the promoted
 * officer is not part of it.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.Progression.Ranks.Scene;

/// <summary>The station's forecourt, dressed for a promotion. Its origin is the top of the podium.</summary>
internal static class ParadeGround
{
    public static SceneObject Build(SceneObject set)
    {
        // Lowered by the podium's height, so the set's origin lies on top, at the officer's feet.
        var ground = set.AddChild("Forecourt", Vector3.Down * Forecourt.PodiumHeight);
        Backdrop.Surround(ground, Paving);
        ground.AddMesh("Dressing", Forecourt.Promotion);
        Vehicle.Build(ground, PoliceCars.All[0], new(3.6f, 0, 7), 235, VehicleDetail.Parked);
        Person.Create(ground, Captain.Look, new(-1.5f, 0, 2.6f), 160).Idling(Moves.Salute);
        Person.Create(ground, Officers.Look(7, 1), new(1.55f, 0, 2.8f), 205).Idling(Moves.Cheer);
        Person.Create(ground, Officers.Look(1), new(-2.3f, 0, 5), 160).Idling(Moves.Cheer, from: 0.4f);
        return ground;
    }
}
