namespace Brevantor.Art.Scenery;

public enum StreetStyle
{
    Downtown,
    Suburb,

    /// <summary>Shops on the left, a park on the right.</summary>
    ParkSide,

    /// <summary>Warehouses on the left, a quay and the sea on the right.</summary>
    Harbour,

    /// <summary>Fields and woods, with verges in place of pavements.</summary>
    Country,
}
