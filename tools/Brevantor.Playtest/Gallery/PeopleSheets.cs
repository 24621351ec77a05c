/*
 * Draws people and dogs as still figures, portraits and rows of moves. Stills go through Figure,
 * which builds one person, films it and clears the studio. Moves go through Strip, which sets the
 * animator to evenly spaced phases instead of letting time pass, so its cells don't depend on a
 * move's length. The ragdoll and talking sheets do run the clock, because physics and the talking
 * face need time to pass.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;

namespace Brevantor.Playtest.Gallery;

/// <summary>The officers, townspeople, captain and dogs: their models, faces, pictures and moves.</summary>
public static class PeopleSheets
{
    private const int StripFrames = 8;
    private const int StripCell = 220;

    [Sheet("people/officers")]
    public static void OfficerRoster(Studio studio)
    {
        for (var i = 0; i < Officers.Count; i++)
        {
            Figure(studio, $"officer {i}", Officers.Look(i));
        }

        Figure(studio, "from behind", Officers.Look(0, color: 1), yaw: 20);
        Figure(studio, "from behind", Officers.Look(7, color: 1), yaw: 60);
    }

    [Sheet("people/civilians")]
    public static void Townspeople(Studio studio)
    {
        // The seeds are fixed, so the same townspeople can be compared from run to run. The last
        // three, 17 to 19, are built as crowd members, and their labels show the triangle count
        // beside that of the others.
        for (var seed = 0; seed < 20; seed++)
        {
            Figure(studio, $"seed {seed}", Civilians.Anyone(seed), isInCrowd: seed >= 17);
        }
    }

    [Sheet("people/close")]
    public static void CloseUps(Studio studio)
    {
        foreach (var look in (Look[])[Officers.Look(0), Officers.Look(7, color: 1), Civilians.Man(11)])
        {
            Person.Create(studio.Root, look, yaw: 180);
            studio.Run();
            studio.Frame(Vector3.Up, 0.6f, yaw: 18, pitch: 6);
            studio.Page("as in play");
            studio.Clear();
        }
    }

    [Sheet("people/faces")]
    public static void Faces(Studio studio)
    {
        foreach (var mood in Enum.GetValues<Mood>())
        {
            // The mood's number is added to the seed, which gives each mood a different face: mood
            // 2 is shown on man 22 and woman 42.
            studio.Picture($"{mood}", Portraits.Head(Civilians.Man(20 + (int)mood), mood));
            studio.Picture($"{mood}", Portraits.Head(Civilians.Woman(40 + (int)mood), mood));
        }
    }

    [Sheet("people/captain")]
    public static void CaptainPoses(Studio studio)
    {
        foreach (var (index, picture) in Captain.Pictures.Index())
        {
            studio.Picture($"pose {index}", picture);
        }

        studio.Picture("full figure", Portraits.Figure(Officers.Look(12)));
    }

    /// <summary>
    /// The three move sheets take the ranges up to 6, 6 to 12 and from 12 on, which cover Moves.All
    /// with no gap or overlap. Moves added at the end land on the last sheet.
    /// </summary>
    [Sheet("people/moves-1")]
    public static void FirstMoves(Studio studio) => Strips(studio, ..6);

    [Sheet("people/moves-2")]
    public static void MoreMoves(Studio studio) => Strips(studio, 6..12);

    [Sheet("people/moves-3")]
    public static void LastMoves(Studio studio) => Strips(studio, 12..);

    [Sheet("dogs/breeds")]
    public static void Kennel(Studio studio)
    {
        foreach (var breed in Breeds.All)
        {
            studio.Show(breed.Name, root => Dog.Create(root, breed), yaw: 235, width: 360);
        }

        foreach (var breed in Breeds.All)
        {
            studio.Picture(breed.Name, Portraits.Dog(breed));
        }
    }

    [Sheet("dogs/moves")]
    public static void DogMoves(Studio studio)
    {
        foreach (var (row, state) in ((string[])["Idle", "Sit", "Walk", "Run", "Sniff", "Bark"]).Index())
        {
            studio.Frame(new Vector3(0, 0.45f, 0.1f), 0.75f, yaw: 255, pitch: 8);
            // The index comes out as 0, 2, 0, 2, 0, 2, so the rows alternate between two breeds
            // and the list must hold at least three.
            Strip(studio, Dog.Create(studio.Root, Breeds.All[row % 2 * 2]).Animator, state, loops: true);
        }
    }

    /// <summary>The looks whose clothes are most likely to come apart, in the moves that strain them.</summary>
    [Sheet("people/fitting")]
    public static void Fitting(Studio studio)
    {
        string[] moves = ["Walk", "Run", "Sit", "HandsUp", "CuffedStand"];
        foreach (var look in (Look[])[Officers.Look(9), Officers.Look(10), Officers.Look(1)])
        {
            foreach (var name in moves)
            {
                // Starting part of the way in shows the clothes under strain instead of in the
                // opening pose.
                Person.Create(studio.Root, look).Idling(Moves.All[name], from: 0.3f);
                studio.Run();
                // The last move in the list, the cuffed one, is seen from the other side. The test
                // goes by position, so a move added after it would take over that angle.
                studio.Frame(Vector3.Up, 1.1f, name == moves[^1] ? 40 : 235, pitch: 8);
                studio.Cell(name, 360);
                studio.Clear();
            }
        }
    }

    [Sheet("people/ragdoll")]
    public static void GoingLimp(Studio studio)
    {
        foreach (var push in (Vector3[])[new(0, 1, -3), new(0, 4, 3), new(1.5f, 0, 0)])
        {
            // The box is 2 high and centred 1 below the origin, so its top is the floor at height
            // 0. It is added in every round because each round ends by clearing the studio.
            studio.Root.AddChild("Ground", Vector3.Down).Add(new BoxCollider(new Vector3(40, 2, 40)));
            var person = Person.Create(studio.Root, Civilians.Man(11));
            var ragdoll = person.AddRagdoll();
            person.Face.Show(Mood.Hurt);
            // The body moves under animation for a moment first. The animator then goes off as the
            // ragdoll goes limp, so that the two don't both drive the bones.
            studio.Run(0.2f);
            (person.Animator.Enabled, ragdoll.IsLimp) = (false, true);
            ragdoll.Bodies[1].Velocity = push * 3;
            for (var frame = 1; frame <= StripFrames; frame++)
            {
                // The steps grow from 0.06 to 0.48 s, about 2.2 s in all, which puts more cells in
                // the quick start of the fall than in the settling.
                studio.Run(0.06f * frame);
                // The camera follows the hips along the ground but keeps its height, so the drop
                // itself stays visible.
                studio.Frame(person.Hips.Position with { Y = 0.7f }, 1.35f, yaw: 250, pitch: 20);
                studio.Cell("limp", StripCell);
            }

            studio.Clear();
        }
    }

    [Sheet("people/driving")]
    public static void Drivers(Studio studio)
    {
        VehicleDesign[] cars = [CivilianVehicles.Saloon, CivilianVehicles.Bubble, CivilianVehicles.OffRoader];
        foreach (var (index, design) in cars.Index())
        {
            var car = Vehicle.Build(studio.Root, design);
            // Officers 0, 6 and 12 take the three cars, which shows different builds at the wheel.
            Person.Create(studio.Root, Officers.Look(index * 6)).Idling(Moves.Drive).SitOn(car.DriverSeat);
            studio.Run();
            studio.Frame(car.DriverSeat.Position + Vector3.Up * 0.4f, 1.4f, yaw: 120, pitch: 5);
            studio.Cell(design.Name, 600);
            studio.Clear();
        }
    }

    [Sheet("people/talk")]
    public static void Talking(Studio studio)
    {
        var person = Person.Create(studio.Root, Civilians.Man(11), yaw: 180);
        person.Face.IsTalking = true;
        person.Play(Moves.Talk);
        studio.Frame(Vector3.Up * 1.45f, 0.5f, yaw: 12, pitch: 2);
        foreach (var mood in (Mood[])[Mood.Calm, Mood.Angry, Mood.Worried])
        {
            person.Face.Show(mood);
            // Nothing restarts between moods, so the talking runs on through all 24 cells and only
            // the expression changes.
            for (var frame = 0; frame < StripFrames; frame++)
            {
                studio.Run(0.12f);
                studio.Cell($"{mood}", StripCell);
            }
        }
    }

    private static void Figure(Studio studio, string label, Look look, float yaw = 200, bool isInCrowd = false)
    {
        var person = Person.Create(studio.Root, look, isInCrowd: isInCrowd);
        studio.Run();
        studio.Frame(Vector3.Up * 1.03f, 1.12f, yaw, pitch: 8);
        studio.Cell($"{label}, {person.Body.Mesh.TriangleCount} triangles", 360);
        studio.Clear();
    }

    private static void Strips(Studio studio, Range which)
    {
        foreach (var (name, move) in Moves.All.Take(which))
        {
            var person = Person.Create(studio.Root, Officers.Look(0));
            // The fall is framed half a unit further back to keep the lying body in view, and
            // moves that travel are seen from more to the side.
            studio.Frame(
                new Vector3(0, 0.95f, move == Moves.Fall ? -0.5f : 0), 1.15f, move.GroundSpeed > 0 ? 255 : 222, 8);
            // The two aiming moves look wrong with empty hands, so each gets a gun from the list:
            // index 0 for Aim, 6 for AimRifle.
            if (move == Moves.Aim || move == Moves.AimRifle)
            {
                Gun.Build(person.RightGrip, Guns.All[move == Moves.Aim ? 0 : 6]);
            }

            // The move has to be registered under its name before Strip can play it by that name.
            person.Animator.State(name, move);
            Strip(studio, person.Animator, name, move.Loops);
        }
    }

    private static void Strip(Studio studio, Animator animator, string state, bool loops)
    {
        for (var frame = 0; frame < StripFrames; frame++)
        {
            // Phase 1 of a loop is the same pose as phase 0, so a loop is cut into eighths and
            // stops at 7/8. A move that plays once is cut into sevenths, so that its last cell
            // shows the final pose.
            animator.Play(state, (float)frame / (loops ? StripFrames : StripFrames - 1));
            animator.Pose();
            studio.Cell(state, StripCell);
        }

        studio.Sheet.NewRow();
        studio.Clear();
    }
}
