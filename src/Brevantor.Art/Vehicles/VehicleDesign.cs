using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>
/// The lines and paint of a vehicle, in metres, with its nose towards +z and its tyres on y = 0. The defaults are a
/// saloon. Repaint one with <c>with</c>.
/// </summary>
public sealed record VehicleDesign(string Name, Color Colour)
{
    public float Length { get; init; } = 4.1f;
    public float Width { get; init; } = 2;

    /// <summary>The height of the body's underside.</summary>
    public float Clearance { get; init; } = 0.24f;

    /// <summary>The heights of the body at the nose, under the windows and at the tail.</summary>
    public (float Nose, float Belt, float Tail) Heights { get; init; } = (0.9f, 1.02f, 0.98f);

    public float Roof { get; init; } = 1.84f;

    /// <summary>Where the windscreen and the back window meet the body.</summary>
    public (float Front, float Back) Cabin { get; init; } = (0.95f, -1.35f);

    /// <summary>How far the windscreen and the back window lean in.</summary>
    public (float Front, float Back) Rake { get; init; } = (0.45f, 0.35f);

    /// <summary>The radius of the corners: small for a brick, large for a bubble.</summary>
    public float Roundness { get; init; } = 0.26f;

    public float WheelRadius { get; init; } = 0.39f;
    public Paint Rims { get; init; } = Chrome;
    public Paint Bumpers { get; init; } = Chrome;
    public LampStyle Lamps { get; init; }
    public Color? Doors { get; init; }
    public Color? RoofColour { get; init; }
    public bool IsOpenTop { get; init; }

    /// <summary>Where the sides of a van turn from glass to panel; none for glass all round.</summary>
    public float? PanelledFrom { get; init; }

    public bool HasLightBar { get; init; }
    public string Plate { get; init; } = "BV 271";

    /// <summary>The colour in which the doors say that it is a police car; none for plain doors.</summary>
    public Color? DoorLetters { get; init; }

    /// <summary>Whatever makes this one itself: a wing, a load, a sign.</summary>
    public Action<MeshBuilder, VehicleDesign>? Extras { get; init; }

    public float Front => Length / 2;
    public float Side => Width / 2;
    public float Axle => Front - WheelRadius - 0.42f;
    public Paint Paintwork => Colour.Glossy();

    /// <summary>The middle of the top of the roof.</summary>
    public Vector3 RoofTop => new(0, Roof, (Cabin.Front - Rake.Front + Cabin.Back + Rake.Back) / 2);

    /// <summary>On the roof, or on a hoop behind the seats where there is none.</summary>
    public Vector3 LightBarFoot => IsOpenTop ? new(0, Roof - 0.15f, Cabin.Back) : RoofTop;

    /// <summary>The driver's hips, low enough for a big head and a hat to clear the roof.</summary>
    public Vector3 Seat =>
        new(-0.2f * Width, MathF.Min(Roof - 1.21f, Heights.Belt - 0.3f), Cabin.Front - Rake.Front - 0.55f);
}
