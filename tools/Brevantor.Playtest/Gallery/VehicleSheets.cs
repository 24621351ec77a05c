using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;

namespace Brevantor.Playtest.Gallery;

/// <summary>Every vehicle and gun.</summary>
public static class VehicleSheets
{
    private const int CellWidth = 370;

    [Sheet("vehicles/police")]
    public static void Police(Studio studio) => Lineup(studio, PoliceCars.All, VehicleDetail.Full, yaw: 220);

    [Sheet("vehicles/civilian")]
    public static void Civilian(Studio studio) => Lineup(studio, CivilianVehicles.All, VehicleDetail.Full, yaw: 220);

    [Sheet("vehicles/traffic")]
    public static void Traffic(Studio studio) =>
        Lineup(studio, [.. CivilianVehicles.All, .. PoliceCars.All], VehicleDetail.Parked, yaw: 35, width: 250);

    [Sheet("guns")]
    public static void Armoury(Studio studio)
    {
        foreach (var design in Guns.All.Append(Guns.Minigun))
        {
            studio.Show(design.Name, root => Gun.Build(root, design, at: Vector3.Up), yaw: 250);
        }
    }

    private static void Lineup(
        Studio studio, IEnumerable<VehicleDesign> designs, VehicleDetail detail, float yaw, int width = CellWidth)
    {
        foreach (var design in designs)
        {
            var vehicle = studio.Root.Spawn(root => Vehicle.Build(root, design, detail: detail));
            var triangles = vehicle.FindAll<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
            studio.Frame(Vector3.Up * 0.8f, design.Length * 0.6f, yaw, pitch: 16);
            studio.Cell($"{design.Name}, {triangles} triangles", width);
            studio.Clear();
        }
    }
}
