/*
 * Photographs vehicles, their riders and drivers, and guns, one labelled cell at a time. The 3D
 * sheets repeat one cycle: build under the studio's Root, pose, aim the camera with Frame, take a
 * Cell, then Clear. Clear destroys the model, so every view or pose builds a new one. Lineup holds
 * this cycle for plain lists of designs, while sheets needing people, poses or loose panels write
 * it out. Guns and vehicle pictures are sprites and go through studio.Picture, which runs and
 * clears by itself.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;

namespace Brevantor.Playtest.Gallery;

/// <summary>Every vehicle and gun.</summary>
public static class VehicleSheets
{
    private const int CellWidth = 370;

    private static readonly Vector2 PictureSize = new(512);

    [Sheet("vehicles/police")]
    public static void Police(Studio studio) => Lineup(studio, PoliceCars.All, VehicleDetail.Full, yaw: 220);

    [Sheet("vehicles/civilian")]
    public static void Civilian(Studio studio) => Lineup(studio, CivilianVehicles.All, VehicleDetail.Full, yaw: 220);

    [Sheet("vehicles/fleeing")]
    public static void Fleeing(Studio studio) => Lineup(studio, FleeingCars.All, VehicleDetail.Full, yaw: 220);

    [Sheet("vehicles/motorbikes")]
    public static void Motorbikes(Studio studio)
    {
        foreach (var (index, design) in new[] { Motorbike.Police, Motorbike.Getaway }.Index())
        {
            // Clear at the end of each turn removes bike and rider, so both are built again for
            // the second angle.
            foreach (var yaw in (float[])[220, 90])
            {
                var bike = studio.Root.Spawn(root => Motorbike.Build(root, design));
                // The index reaches only the officer's look, and the police bike comes first, so
                // it is 0 there; the getaway rider is a fixed civilian.
                var look = design.IsPolice ? Officers.Look(index) : Civilians.Anyone(3);
                var rider = bike.Seat.Spawn(seat => Person.Create(seat, look));
                rider.Idling(Moves.Ride);
                // The assignment is skipped when the design has no light bar.
                bike.LightBar?.Enabled = true;
                studio.Run();
                // A fixed ball instead of the model's bounds keeps both bikes at the same scale in
                // every cell.
                studio.Frame(Vector3.Up * 1, 1.6f, yaw, pitch: 10);
                studio.Cell($"{design.Name}", CellWidth);
                studio.Clear();
            }
        }
    }

    [Sheet("vehicles/helicopter")]
    public static void PoliceHelicopter(Studio studio)
    {
        foreach (var yaw in (float[])[220, 90, 340])
        {
            var helicopter = studio.Root.Spawn(root => Helicopter.Build(root));
            helicopter.Seats(Officers.Look(0));
            helicopter.Rotor.LocalAngles = new Vector3(0, 20, 0);
            studio.Run();
            studio.Frame(Vector3.Up * 1.4f, 3.4f, yaw, pitch: 14);
            studio.Cell("Police helicopter", CellWidth);
            studio.Clear();
        }
    }

    /// <summary>At rest, swung out to the side, and lifting.</summary>
    [Sheet("vehicles/tow-truck")]
    public static void TowTruckCrane(Studio studio)
    {
        (float Turn, float Lift, string Name)[] poses = [(90, 0, "At rest"), (0, 0, "Swung out"), (0, 35, "Lifting")];
        // Neighbouring poses differ in one movement: the first two only in the turntable's turn,
        // the last two only in the boom's lift from 0 to 35. The boom's own yaw stays at -90
        // throughout.
        foreach (var (turn, lift, name) in poses)
        {
            var tow = TowTruck.Build(studio.Root);
            tow.Turntable.LocalAngles = new Vector3(0, turn, 0);
            tow.Boom.LocalAngles = new Vector3(lift, -90, 0);
            tow.Truck.LightBar?.Enabled = true;
            studio.Run();
            studio.Frame(Vector3.Up * 1.8f, 6.5f, yaw: 230, pitch: 22);
            studio.Cell($"Tow truck: {name}", CellWidth);
            studio.Clear();
        }
    }

    /// <summary>
    /// A yaw of 180 looks at the front, so 35 shows these cars from behind, unlike the 220 of the
    /// other line-ups.
    /// </summary>
    [Sheet("vehicles/traffic")]
    public static void Traffic(Studio studio) =>
        Lineup(studio, [.. CivilianVehicles.All, .. PoliceCars.All], VehicleDetail.Parked, yaw: 35, width: 250);

    [Sheet("vehicles/drivers")]
    public static void Drivers(Studio studio)
    {
        VehicleDesign[] designs =
        [
            CivilianVehicles.Saloon, CivilianVehicles.Bubble, CivilianVehicles.Coupe, CivilianVehicles.Van,
            PoliceCars.All[0], PoliceCars.All[3], PoliceCars.All[8], PoliceCars.All[9],
        ];
        foreach (var (index, design) in designs.Index())
        {
            var car = studio.Root.Spawn(root => Vehicle.Build(root, design));
            // Officers alternate between looks 0 and 1 by index, while each civilian gets a look
            // of their own number.
            var look = design.HasLightBar ? Officers.Look(index % 2) : Civilians.Anyone(index);
            // The driver is created under the car, so clearing the car removes both; SitOn then
            // places them at the driver's seat.
            var driver = car.Spawn(seat => Person.Create(seat, look));
            driver.SitOn(car.DriverSeat);
            driver.Strike(Moves.Drive.At(0));
            // The remainder is taken in whole numbers before the division, so windows cycle
            // through 0, 0.5 and 1: car 4 gives 4 % 3 / 2 = 0.5.
            car.WindowsDown = index % 3 / 2f;
            car.Headlights.Show();
            car.LightBar?.Enabled = true;
            studio.Run();
            // Aims at a point 0.6 above the seat rather than at the car, so the driver appears at
            // the same scale whatever the car's length.
            studio.Frame(car.DriverSeat.Position + Vector3.Up * 0.6f, 1.7f, yaw: 110, pitch: 10);
            studio.Cell($"{design.Name}, window {car.WindowsDown:P0} down", CellWidth);
            studio.Clear();
        }
    }

    [Sheet("guns")]
    public static void Armoury(Studio studio)
    {
        foreach (var design in Guns.All.Append(Guns.Minigun))
        {
            studio.Picture(design.Name, Gun.Picture(design, PictureSize));
        }
    }

    [Sheet("vehicles/pictures")]
    public static void Pictures(Studio studio)
    {
        foreach (var design in PoliceCars.All)
        {
            studio.Picture(design.Name, Vehicle.Picture(design, PictureSize));
        }
    }

    /// <summary>
    /// Each smuggler's car whole from the front, then from behind with its panels shot off beside it.
    /// </summary>
    [Sheet("vehicles/smugglers")]
    public static void Smugglers(Studio studio)
    {
        foreach (var car in SmugglerCars.All)
        {
            foreach (var isWrecked in (bool[])[false, true])
            {
                // The car is built afresh for the wrecked view, because the whole one has been
                // cleared by then.
                var (vehicle, panels) = studio.Root.Spawn(root => SmugglerCars.Build(root, car));
                if (isWrecked)
                {
                    foreach (var (index, panel) in panels.Index())
                    {
                        // Moving a panel to Root takes it out of the vehicle, so the triangle
                        // count below leaves it out, yet Clear still destroys it.
                        panel.SetParent(studio.Root);
                        // Lays the panels in two staggered files beside the car: index 0 lands at
                        // x -2.6, z -2.6; index 1 at x -4.0, z -1.3; index 2 at x -2.6, z 0.
                        panel.Position = new Vector3(-2.6f - index % 2 * 1.4f, 0.3f, (index - 2) * 1.3f);
                    }
                }

                var triangles = vehicle.FindAll<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
                studio.Frame(Vector3.Up * 0.9f, car.Design.Length * 0.7f, isWrecked ? 250 : 220, pitch: 18);
                studio.Cell($"{car.Design.Name}, {triangles} triangles", CellWidth);
                studio.Clear();
            }
        }
    }

    /// <summary>
    /// Shared by the sheets that show designs without people or poses; only detail, camera yaw and
    /// cell width vary.
    /// </summary>
    private static void Lineup(
        Studio studio, IEnumerable<VehicleDesign> designs, VehicleDetail detail, float yaw, int width = CellWidth)
    {
        foreach (var design in designs)
        {
            var vehicle = studio.Root.Spawn(root => Vehicle.Build(root, design, detail: detail));
            var triangles = vehicle.FindAll<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
            // The ball grows with the design's length, so a car of length 4 gets a radius of 2.4.
            // Cars fill their cells alike, and sizes cannot be compared between cells.
            studio.Frame(Vector3.Up * 0.8f, design.Length * 0.6f, yaw, pitch: 16);
            studio.Cell($"{design.Name}, {triangles} triangles", width);
            studio.Clear();
        }
    }
}
