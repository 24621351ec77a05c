/*
 * Builds one parked car and the evidence of its offence, and returns the CarDefinition through
 * which the street handles it. Build places a spot under the parent, puts the vehicle, outline,
 * tow point and trigger volume on it, and works out the camera and truck poses from where it
 * stands. AddOffence paints bays, signs and meters beside it, in the parent's space. The photos
 * are the only state kept between calls, and all instances share them.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Street.Scene;
using Brevantor.Game.Levels.Street;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Game.Levels.ParkedCars.Scene.Offence;

namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>Parks one car of a layout at the kerb, with whatever it is doing wrong in plain sight.</summary>
public sealed class CarScene(Transform truckPoint)
{
    /// <summary>The middle of a car that stands at the right-hand kerb.</summary>
    public const float KerbSide = Beat.RoadWidth / 2 - 1.05f;

    private const float OnPavement = 0.45f;
    private const float PavementTilt = -4;
    /// <summary>
    /// This lies 1.75 to the right of KerbSide, which is the middle of a parked car and not the
    /// edge of the road; that edge is 1.05 from KerbSide.
    /// </summary>
    private const float PavementX = Beat.RoadWidth / 2 + 0.7f;
    private const float MarkerHeight = 2.6f;
    private const float LookAtCar = 0.7f;
    private static readonly Vector2 PhotoSize = new(300, 220);
    private static readonly Vector3 InspectionView = new(-4.6f, 3.4f, -7.2f);
    /// <summary>
    /// Far enough back that the officer, who stands behind the truck and car, is in the picture whole.
    /// </summary>
    private static readonly Vector3 TowView = new(-2.6f, 11.5f, -12.5f);

    /// <summary>
    /// Each design is pictured once and then reused by later cars and scenes. The plate is part of
    /// the design, so two cars of one shape with different plates get separate pictures.
    /// </summary>
    private static readonly Dictionary<VehicleDesign, Sprite> Photos = [];

    /// <param name="seed">Picks the papers on the card, and the driver.</param>
    public CarDefinition Build(SceneObject parent, ParkedCar car, int seed)
    {
        var isUp = car.Offence == Pavement;
        // A car on the pavement moves 0.45 to the right, rises by the kerb's height and leans 4
        // degrees; other cars stand level on the road.
        var at = new Vector3(KerbSide + (isUp ? OnPavement : 0), isUp ? Roads.KerbHeight : 0, car.Z);
        var spot = parent.AddChild("Car", at, new(0, 0, isUp ? PavementTilt : 0));
        spot.Layer = GameLayers.Finder;
        var vehicle = Vehicle.Build(spot, car.Model);
        var body = vehicle.Body;
        // The shaking turns the body and not the spot, so the trigger volume, outline and tow
        // point stay still. The clip starts and ends at zero to loop without a jump, and the idle
        // clip holds zero to set the body straight again.
        var shake = body.Add(new Animator());
        shake.State(CarDefinition.ShakeState, new Clip(1.2f, loops: true)
            .Angles(body, (0, Vector3.Zero), (0.3f, new Vector3(0.6f, 0, 0.5f)), (0.9f, new Vector3(-0.4f, 0, -0.4f)),
                (1.2f, Vector3.Zero)));
        shake.State(CarDefinition.IdleState, new Clip(1).Angles(body, (0, Vector3.Zero)));
        // The evidence hangs on the parent, so it neither leans with the car nor moves when the
        // car's spot does.
        AddOffence(parent, car);

        // Both points are in world space. They always differ by InspectionView, so the camera
        // looks at each car from the same angle.
        var middle = spot.Position + Vector3.Up * LookAtCar;
        var view = middle + InspectionView;
        // The trigger box is 1.9 high with its middle at 0.95, so it rests on the spot's ground.
        // An empty car has no driver's animator, and the seed is used here only to choose a
        // driver. The last position is a share of the whole walk, a little past the car.
        var definition = spot.Add(new CarDefinition
        {
            isCarTow = car.IsGuilty,
            isVIDEO = car.IsVip,
            carCardData = CarChecks.Card(car, Photo(car.Model)),
            myOutlines = [Outline(spot, car.Model)],
            topTowPoint = TowEye(spot, car.Model),
            camMovementTime = 1,
            camFrontPoint = view,
            camFrontRot = Rotations.Facing(middle - view).ToEuler(),
            mCollider = spot.Add(new BoxCollider(new(car.Model.Width + 0.3f, 1.9f, car.Model.Length))
            {
                Center = new(0, 0.95f, 0),
                IsTrigger = true,
            }),
            carShakeAnimator = shake,
            carCharAnimator = car.IsOccupied ? CarDriver.Build(vehicle, Civilians.Anyone(seed)) : null,
            towTruckTemp = truckPoint,
            camOffset = TowView,
            lookUpOffset = 0,
            videoIconUpAmount = MarkerHeight,
            towTruckPosRot = new(TowTruck.StandFor(spot.Position + car.Model.RoofTop, yaw: 0), Vector3.Zero),
            myLastPosition = (car.Z + Beat.WalkedPast) / Beat.WalkLength,
        });
        return definition;
    }

    /// <summary>
    /// The roof's grab point: an eye for the crane's hook, shown once the truck has come for the car.
    /// </summary>
    private static SceneObject TowEye(SceneObject spot, VehicleDesign model) =>
        spot.AddMesh("Tow point", m => Accessories.TowEye(m, model), model.LightBarFoot);

    private static Sprite Photo(VehicleDesign model)
    {
        if (!Photos.TryGetValue(model, out var photo))
        {
            photo = Photos[model] = Vehicle.Picture(model, PhotoSize);
        }

        return photo;
    }

    /// <summary>A glowing frame on the road round the car, shown while the finder rests on it.</summary>
    private static SceneObject Outline(SceneObject spot, VehicleDesign model)
    {
        const float Thickness = 0.09f;
        // The frame stands 0.25 clear of the car. One 2 wide and 4 long gets strips at 1.25 to
        // each side and 2.25 to each end, 4.5 and 2.5 long.
        var (halfWidth, halfLength) = (model.Width / 2 + 0.25f, model.Length / 2 + 0.25f);
        var frame = spot.AddMesh("Outline", m =>
        {
            var paint = Yellow.Glowing();
            m.Mirrored(side =>
            {
                m.Box(paint, new(side * halfWidth, 0.03f, 0), new(Thickness, 0.02f, 2 * halfLength));
                m.Box(paint, new(0, 0.03f, side * halfLength), new(2 * halfWidth, 0.02f, Thickness));
            });
        });
        frame.Hide();
        return frame;
    }

    /// <summary>The bay, the sign or the thing in the way that the player can see from the road.</summary>
    private static void AddOffence(SceneObject parent, ParkedCar car)
    {
        // Here kerb is the middle line of a car in the road, even for one that stands up on the
        // pavement.
        var (kerb, z) = (KerbSide, car.Z);
        var half = car.Model.Length / 2;
        parent.AddMesh($"{car.Offence} at {z}", m =>
        {
            switch (car.Offence)
            {
                case None:
                    Bay(m, kerb, z, half, White);
                    m.Put(Meter(Green), new(PavementX, Roads.KerbHeight, z - half + 0.4f));
                    break;
                case Expired:
                    Bay(m, kerb, z, half, White);
                    m.Put(Meter(Red), new(PavementX, Roads.KerbHeight, z - half + 0.4f));
                    break;
                case Hydrant:
                    m.Put(StreetFurniture.Hydrant, new(PavementX - 0.2f, Roads.KerbHeight, z - half + 0.6f), 90);
                    m.Patch(Red.Lighter(0.2f), new(kerb + 0.9f, 0.012f, z), 0.25f, 2 * half);
                    break;
                case BusStop:
                    m.Put(StreetFurniture.BusStop, new(PavementX + 0.9f, Roads.KerbHeight, z), 270);
                    YellowBox(m, kerb, z, half + 1.5f);
                    break;
                case NoParking:
                    m.Put(RoadSigns.NoParking, new(PavementX, Roads.KerbHeight, z + half - 0.3f), 270);
                    DoubleLine(m, kerb, z, half + 2);
                    break;
                case Pavement:
                    m.Put(StreetFurniture.Bollard, new(PavementX + 0.6f, Roads.KerbHeight, z + half + 0.6f));
                    break;
                // Only the sign is added, with no stripes. The layouts put their crossing cars at
                // 33 along the street, so moving one also moves its sign.
                case Crossing:
                    m.Put(RoadSigns.Warning, new(PavementX, Roads.KerbHeight, z + half + 0.8f), 270);
                    break;
            }
        });
    }

    private static Action<MeshBuilder> Meter(Color flag) => m =>
    {
        m.Cylinder(Steel, Vector3.Zero, Vector3.Up * 1.1f, 0.05f, sides: 6);
        m.RoundedBox(Slate.Glossy(), new(0, 1.25f, 0), new(0.22f, 0.32f, 0.18f), 0.05f);
        // The head's front face is at -0.09 and the flag reaches from there to -0.11, so it stands
        // out toward someone coming up the street.
        m.Box(flag.Glowing(), new(0, 1.3f, -0.1f), new(0.14f, 0.1f, 0.02f));
    };

    private static void Bay(MeshBuilder m, float kerb, float z, float half, Color paint)
    {
        const float Line = 0.1f;
        // The long line runs on the road side and the end lines meet it, reaching 1.25 either way
        // from the car's middle. The pavement side stays open.
        var inner = kerb - 1.25f;
        m.Patch(paint, new(inner, 0.012f, z), Line, 2 * half + 0.8f);
        m.Patch(paint, new(kerb, 0.012f, z - half - 0.4f), 2.5f, Line);
        m.Patch(paint, new(kerb, 0.012f, z + half + 0.4f), 2.5f, Line);
    }

    private static void YellowBox(MeshBuilder m, float kerb, float z, float half)
    {
        Bay(m, kerb, z, half, Yellow);
        // The letters lie at 0.015, just above the lines at 0.012, so that the two do not flicker.
        // The tilt lasts until the method returns, so anything drawn after this line is laid flat
        // too.
        using var flat = m.At(new(kerb - 0.3f, 0.015f, z), new(90, 180, 0));
        m.Text(Yellow, Vector3.Zero, "BUS", 0.7f);
    }

    private static void DoubleLine(MeshBuilder m, float kerb, float z, float half)
    {
        // Each line is 0.07 wide and their middles are 0.15 apart, which leaves 0.08 of road
        // between them; the outer one ends 0.115 short of the road's edge.
        foreach (var x in (float[])[kerb + 0.75f, kerb + 0.9f])
        {
            m.Patch(Yellow, new(x, 0.013f, z), 0.07f, 2 * half);
        }
    }
}
