namespace Brevantor.Art.Vehicles;

public enum VehicleDetail
{
    /// <summary>Clear windows that lower, and seats: for a car that the player walks up to.</summary>
    Full,

    /// <summary>Dark windows and fewer triangles; the wheels still turn.</summary>
    Traffic,

    /// <summary>As for traffic, but all in one mesh.</summary>
    Parked,
}
