/*
 * Holds the table of police car designs, built once when the class is first used. Patrol is the
 * base, Racer is a lower, sportier copy of it, and each entry of All is Patrol itself or a copy of
 * one of the two with some values changed. Whatever an entry leaves out comes from its base, so a
 * change to Patrol or Racer reaches every car that doesn't override it. The initialisers run from
 * top to bottom, so Patrol must stay above Racer, and both above All.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>The cars that an officer can own, in the order of the inventory.</summary>
public static class PoliceCars
{
    /// <summary>
    /// The first car in the list, and the source of what the others don't set. No other design here
    /// sets HasLightBar or Plate, so all of them carry a light bar and the same plate from here.
    /// </summary>
    private static readonly VehicleDesign Patrol = new("Patrol", Blue)
    {
        Doors = White,
        RoofColour = White,
        DoorLetters = Navy,
        Extras = PoliceKit.Cruiser,
        HasLightBar = true,
        Plate = "BPD 1",
    };

    /// <summary>
    /// Only a base, not a car in the list: it still has Patrol's name, colours and Extras, so an
    /// entry made from it needs its own Name. Cabin, Rake and Heights are replaced whole, so an
    /// override has to give every number. Changing one of them alone still moves the roof: Sentinel
    /// keeps this Cabin but sets Rake to 0.6 and 0.5, so its roof runs from 0.5 to -0.95 instead of
    /// from 0.3 to -0.75.
    /// </summary>
    private static readonly VehicleDesign Racer = Patrol with
    {
        Length = 4.4f,
        Width = 2.2f,
        Clearance = 0.15f,
        Heights = (0.64f, 0.9f, 0.95f),
        Roof = 1.7f,
        Cabin = (1.1f, -1.45f),
        Rake = (0.8f, 0.7f),
        WheelRadius = 0.41f,
        Lamps = LampStyle.Slanted,
        Bumpers = Ink,
    };

    /// <summary>
    /// The position in the list is the car's place in the inventory, so adding or moving an entry
    /// anywhere but at the end renumbers the cars after it. An explicit null clears an inherited
    /// value: without its null RoofColour, Moonwing would get Patrol's white roof, whereas null
    /// makes the frame fall back to the body colour. Extras is replaced, not added to, so an entry
    /// that names its own kit no longer calls Cruiser from here. Comet keeps Racer's Roof although
    /// it is open, because the height of its windscreen is worked out from it.
    /// </summary>
    public static IReadOnlyList<VehicleDesign> All { get; } =
    [
        Patrol,
        Patrol with
        {
            Name = "Bruiser",
            Colour = Ink,
            Length = 4.6f,
            Width = 2.15f,
            Heights = (0.98f, 1, 1.02f),
            Roof = 1.72f,
            Cabin = (0.6f, -1.6f),
            Rake = (0.45f, 0.6f),
            Roundness = 0.15f,
            WheelRadius = 0.43f,
            DoorLetters = Ink,
            Extras = PoliceKit.Bruiser,
        },
        Patrol with
        {
            Name = "Tourer",
            Colour = Silver,
            Doors = Blue,
            RoofColour = Silver,
            Length = 4.5f,
            Heights = (0.8f, 1, 1),
            Cabin = (1.05f, -2.05f),
            Rake = (0.65f, 0.45f),
            Lamps = LampStyle.Slanted,
            Bumpers = Navy,
            DoorLetters = White,
            Extras = PoliceKit.Tourer,
        },
        Racer with
        {
            Name = "Dart",
            Colour = Yellow,
            Doors = Ink,
            RoofColour = Ink,
            Roundness = 0.12f,
            Rims = Yellow,
            DoorLetters = White,
            Extras = PoliceKit.Dart,
        },
        Patrol with
        {
            Name = "Constable",
            Colour = White,
            Doors = Yellow,
            RoofColour = Navy,
            Length = 3.3f,
            Roof = 1.92f,
            Cabin = (0.75f, -1.35f),
            Rake = (0.2f, 0.15f),
            Roundness = 0.36f,
            WheelRadius = 0.35f,
            DoorLetters = null,
            Extras = PoliceKit.Constable,
        },
        Patrol with
        {
            Name = "Commissioner",
            Colour = Forest,
            Doors = Cream,
            RoofColour = Cream,
            Length = 4.9f,
            Cabin = (0.65f, -1.6f),
            Rake = (0.3f, 0.3f),
            Rims = Brass,
            Bumpers = Brass,
            DoorLetters = Forest,
            Extras = PoliceKit.Commissioner,
        },
        Racer with
        {
            Name = "Rally",
            Colour = White,
            Doors = Red,
            Length = 3.9f,
            Clearance = 0.28f,
            Heights = (0.85f, 1.02f, 1.05f),
            Roof = 1.78f,
            Cabin = (0.9f, -1.6f),
            Rake = (0.55f, 0.4f),
            Rims = Brass,
            Bumpers = Red,
            DoorLetters = White,
            Extras = PoliceKit.Rally,
        },
        Racer with
        {
            Name = "Neon",
            Colour = Purple.Darker(0.3f),
            Doors = Ink,
            RoofColour = Ink,
            Roundness = 0.08f,
            Cabin = (1.5f, -2.05f),
            Rake = (1.15f, 1.3f),
            Lamps = LampStyle.Strip,
            Rims = Cyan.Glowing(),
            DoorLetters = Cyan,
            Extras = PoliceKit.Neon,
        },
        Patrol with
        {
            Name = "Rhino",
            Colour = Navy,
            Doors = Navy,
            RoofColour = Charcoal,
            Length = 4.7f,
            Width = 2.45f,
            Clearance = 0.52f,
            Heights = (1.38f, 1.45f, 1.45f),
            Roof = 2.3f,
            Cabin = (0.95f, -2.1f),
            Rake = (0.15f, 0.1f),
            Roundness = 0.12f,
            WheelRadius = 0.58f,
            Bumpers = Charcoal,
            Rims = Steel,
            DoorLetters = White,
            Extras = PoliceKit.Rhino,
        },
        Racer with
        {
            Name = "Comet",
            Colour = Gold,
            Doors = White,
            RoofColour = Navy,
            Length = 4.7f,
            Roundness = 0.42f,
            Heights = (0.78f, 0.92f, 0.8f),
            Cabin = (0.6f, -0.95f),
            Rake = (0.35f, 0),
            IsOpenTop = true,
            Bumpers = Navy,
            Rims = Brass,
            DoorLetters = Navy,
            Extras = PoliceKit.Comet,
        },
        Racer with
        {
            Name = "Moonwing",
            Colour = Color.Hex(0x4438a8),
            Doors = null,
            RoofColour = null,
            Length = 4.9f,
            Cabin = (0.6f, -1.6f),
            Rake = (0.6f, 0.55f),
            Bumpers = Brass,
            Rims = Brass,
            DoorLetters = Gold,
            Extras = PoliceKit.Moonwing,
        },
        Racer with
        {
            Name = "Sentinel",
            Colour = Silver,
            Doors = Teal,
            RoofColour = Teal,
            Width = 2.35f,
            Clearance = 0.3f,
            Heights = (0.95f, 1.15f, 1.2f),
            Roof = 1.9f,
            Rake = (0.6f, 0.5f),
            Roundness = 0.16f,
            WheelRadius = 0.49f,
            Lamps = LampStyle.Strip,
            Rims = Lime.Glowing(),
            DoorLetters = White,
            Extras = PoliceKit.Sentinel,
        },
    ];
}
