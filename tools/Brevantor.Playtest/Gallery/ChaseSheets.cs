/*
 * Draws the chase, resisting and arrest moves as rows of cells, and the road obstacles one to a
 * cell. The moves go through Strip, which aims the camera once, lets the studio's clock run
 * between cells, and then ends the row and clears the studio. Whatever is to be filmed must
 * therefore be spawned and playing before Strip is called, and spawned again for the next row.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Street.Chase.Scene;

namespace Brevantor.Playtest.Gallery;

/// <summary>The moves of the foot chase and of arrests, frame by frame, and the obstacles.</summary>
public static class ChaseSheets
{
    private const int Frames = 6;
    private const int CellWidth = 260;

    [Sheet("chase/moves")]
    public static void Running(Studio studio) => Strips(
        studio, 120, ChaseMoves.Sprint, ChaseMoves.SwerveRight, ChaseMoves.Hurdle, ChaseMoves.Stumble, ChaseMoves.Dive,
        ChaseMoves.Sprawl);

    [Sheet("chase/resisting")]
    public static void Resisting(Studio studio) => Strips(
        studio, 150, ResistMoves.Lunge, ResistMoves.Blows[0], ResistMoves.RubEyes, ResistMoves.Sway,
        ResistMoves.Convulse, ResistMoves.Beg);

    [Sheet("chase/arrests")]
    public static void Arrests(Studio studio)
    {
        // Both figures play the state of the same name from the same moment, which keeps the
        // takedown in step. The officer's move sets the length of the strip.
        foreach (var (name, pair) in ArrestCrew.Takedowns)
        {
            var (suspect, crew) = studio.Root.Spawn(Arrest);
            crew.CartOfficer.Hide();
            crew.FightCop.Object.Position = pair.OfficerSpot;
            crew.FightCop.Play(name);
            suspect.Animator.Play(name);
            Strip(studio, pair.Officer.Seconds, new Vector3(0, 1.1f, 0), 1.9f, 215);
        }

        // Strip has cleared the last pair, so the cuffed pose and the fall to the cart start with
        // a fresh suspect and crew.
        var (rider, carters) = studio.Root.Spawn(Arrest);
        carters.FightCop.Object.Hide();
        carters.CartOfficer.Position = Vector3.Back * 2.32f;
        var cuffs = ArrestStates.Handcuffs(rider);
        cuffs.Show();
        rider.Animator.Play("HandCuffPose");
        studio.Run(0.5f);
        studio.Frame(Vector3.Up * 1.2f, 0.7f, 190);
        studio.Cell("cuffed", CellWidth);
        studio.Sheet.NewRow();
        // The cuffs were shown for the still cell only and are put away before the fall is filmed.
        cuffs.Hide();
        rider.Animator.Play("T-Pose@FallToCart");
        Strip(studio, 0.8f, new Vector3(0, 1, -1), 1.8f, 250);
    }

    [Sheet("chase/obstacles")]
    public static void Obstacles(Studio studio)
    {
        var road = studio.Root.Spawn(ObstacleRoad.Build);
        // One row for each pool. An obstacle is hidden after its cell, so that it doesn't stand in
        // the next picture.
        foreach (var pool in new[] { road.leftItems, road.midItems, road.rightItems })
        {
            foreach (var obstacle in pool)
            {
                // A signpost only works with a cop to guide.
                obstacle.Child("Signpost")?.Hide();
                obstacle.Show();
                studio.Run();
                studio.Frame(Vector3.Up, 2.9f, yaw: 0, pitch: 16);
                studio.Cell(obstacle.Name, 420);
                obstacle.Hide();
            }

            studio.Sheet.NewRow();
        }
    }

    private static (Person Suspect, ArrestCrew Crew) Arrest(SceneObject root)
    {
        var suspect = Person.Create(root, Civilians.Man(3));
        ArrestStates.Teach(suspect);
        return (suspect, ArrestCrew.Build(root));
    }

    private static void Strips(Studio studio, float yaw, params Move[] moves)
    {
        foreach (var move in moves)
        {
            studio.Root.Spawn(root => Person.Create(root, Civilians.Man(3)).Idling(move));
            Strip(studio, move.Seconds, new Vector3(0, 1.1f, 0.2f), 1.45f, yaw);
        }
    }

    /// <summary>
    /// The clock runs before each cell, so the starting pose isn't shown but the end is: a move of
    /// 1.2 s gives cells at 0.20, 0.40 and so on to 1.20 s.
    /// </summary>
    private static void Strip(Studio studio, float seconds, Vector3 centre, float radius, float yaw)
    {
        studio.Frame(centre, radius, yaw);
        for (var frame = 1; frame <= Frames; frame++)
        {
            studio.Run(seconds / Frames);
            studio.Cell($"{seconds * frame / Frames:0.00} s", CellWidth);
        }

        studio.Sheet.NewRow();
        studio.Clear();
    }
}
