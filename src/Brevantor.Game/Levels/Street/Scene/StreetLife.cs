/*
 * Fills a street with cars, walkers, onlookers and cones on top of the scenery that the beat's
 * plan gives. Build makes the street first, since the rest are its children. What moves, and the
 * parked cars in the bays, get a Passing component that is told the viewer, a speed along the
 * street and a range. The beat's seed picks the cars, so a beat has the same ones each time.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>A beat's scenery and all that goes on in it: passers-by, oncoming traffic, parked cars.</summary>
public static class StreetLife
{
    private const int Walkers = 5;
    private const float WalkerRange = 66;
    private const int Cars = 2;
    private const float TrafficRange = 110;
    private const float TrafficSpeed = 6.5f;
    private const float SideLane = Beat.RoadWidth / 2 - 1.05f;
    private const float ConeLine = 2.7f;
    private const int Ahead = 0;
    private const int Oncoming = 180;
    private const float ParkingRange = 84;
    private static readonly float[] ParkingBays = [18, 24.5f];

    // At the kerb, in the gaps between its trees and lamps.
    private static readonly Vector2[] OnlookerSpots = [new(-5.7f, 20.1f), new(5.7f, 32.2f)];

    private static readonly VehicleDesign[] Designs =
    [
        CivilianVehicles.Taxi, CivilianVehicles.Hatchback, CivilianVehicles.Saloon, CivilianVehicles.Bubble,
        CivilianVehicles.Estate, CivilianVehicles.Pickup, CivilianVehicles.Coupe,
    ];

    public static SceneObject Build(SceneObject parent, Beat beat, Transform viewer, bool hasParkedCars = true)
    {
        var street = Art.Scenery.Street.Build(parent, beat.Plan);
        if (hasParkedCars)
        {
            AddParkedCars(street, beat.Seed, viewer);
        }

        AddTraffic(street, beat.Seed, viewer);
        AddPassersBy(street, viewer);
        AddOnlookers(street);
        street.AddMesh("Cones", Cones);
        return street;
    }

    /// <summary>
    /// Seven designs repeat, but the plates differ: number 3 gives the Bubble with 100 + 1113 % 900
    /// = 313, and number 10 the same model with 210. The number must not be negative, as it indexes
    /// the array.
    /// </summary>
    private static VehicleDesign Design(int number) =>
        Designs[number % Designs.Length] with { Plate = $"BV {100 + number * 371 % 900}" };

    private static void AddParkedCars(SceneObject street, int seed, Transform viewer)
    {
        // The police car gets no Passing, and stands at 11.5, short of the first bay at 18.
        Vehicle.Build(street, Outfit.Car, new(SideLane, 0, 11.5f), Oncoming + 4, VehicleDetail.Traffic);
        foreach (var (index, z) in ParkingBays.Index())
        {
            Vehicle.Build(street, Design(seed + index), new(SideLane, 0, z), Ahead, VehicleDetail.Parked)
                .Add(new Passing { Viewer = viewer, Speed = 0, Range = ParkingRange });
        }
    }

    private static void AddTraffic(SceneObject street, int seed, Transform viewer)
    {
        for (var i = 0; i < Cars; i++)
        {
            // Cars start half a range apart, here at 33 and 88. Their design numbers, seed + 2 and
            // seed + 4, avoid the parked cars' seed and seed + 1.
            var at = new Vector3(-SideLane, 0, (i + 0.6f) * TrafficRange / Cars);
            Vehicle.Build(street, Design(seed + 2 * i + ParkingBays.Length), at, Oncoming, VehicleDetail.Traffic)
                .Add(new Passing { Viewer = viewer, Speed = -TrafficSpeed, Range = TrafficRange });
        }
    }

    private static void AddPassersBy(Art.Scenery.Street street, Transform viewer)
    {
        // On each pavement those who come and those who go keep to their own strips.
        const float Strip = 0.35f;
        for (var i = 0; i < Walkers; i++)
        {
            // Sides alternate by twos and headings by fours, so both pavements have both
            // directions: walkers 0 and 2 share the left one, but 0 comes and 2 goes.
            var (side, heading) = (i % 2 == 0 ? -1 : 1, i % 4 < 2 ? -1 : 1);
            var at = street.OnPavement(side, i * WalkerRange / Walkers) + Vector3.Right * Strip * heading;
            // Moving at the clip's own ground speed keeps the feet from sliding, and the staggered
            // start keeps the walkers out of step.
            Person.Create(street, Civilians.Anyone(i), at, heading > 0 ? Ahead : Oncoming, isInCrowd: true)
                .Idling(Moves.Walk, from: (float)i / Walkers)
                .Add(new Passing { Viewer = viewer, Speed = heading * Moves.Walk.GroundSpeed, Range = WalkerRange });
        }
    }

    private static void AddOnlookers(SceneObject street)
    {
        const float Apart = 0.45f;
        const float TowardEachOther = 40;
        foreach (var (index, spot) in OnlookerSpots.Index())
        {
            Add(2 * index, spot, -1, Moves.Talk);
            Add(2 * index + 1, spot, 1, Acting.Waiting);
        }

        // Numbers from Walkers upward pick other civilians than the passers-by have. The pair
        // stands 0.9 apart, at headings 140 and 220, each turned halfway to the other.
        void Add(int seed, Vector2 spot, int side, Move move) => Person.Create(
            street,
            Civilians.Anyone(Walkers + seed),
            new(spot.X + side * Apart, Roads.KerbHeight, spot.Y),
            Oncoming + side * TowardEachOther,
            isInCrowd: true).Idling(move, from: (float)seed / Walkers);
    }

    /// <summary>They keep the traffic out of the lane that is patrolled.</summary>
    private static void Cones(MeshBuilder m)
    {
        const float Spacing = 6;
        // All cones go into one mesh, at 3, 9, 15 and so on, short of the end of the walk.
        for (var z = Spacing / 2; z < Beat.WalkLength; z += Spacing)
        {
            m.Put(StreetFurniture.TrafficCone, new(-ConeLine, 0, z));
        }
    }
}
