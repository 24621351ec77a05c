/*
 * Tests route finding on a grid and the agents that walk it. The constructor puts one agent at z =
 * -4 on a 20 by 20 floor centred on the origin, and most tests send it to Goal at z = 4, with
 * AddWall placing obstacles between. Positions are 3D while the grid is flat, so a world Z is
 * passed as the Y of a Rect or Vector2.
 */
namespace Brevantor.Engine.Tests.Navigation;

public sealed class NavigationTests : WorldTest
{
    private static readonly Vector3 Goal = new(0, 0, 4);

    private readonly NavigationGrid grid = new(new Rect(-10, -10, 20, 20));
    private readonly NavigationAgent agent;

    public NavigationTests() =>
        agent = Root.AddChild("Walker", at: new(0, 0, -4)).Add(new NavigationAgent { Grid = grid });

    [Fact]
    public void AnAgentWalksRoundAWallByAShortWay()
    {
        AddWall(Vector3.Zero, new Vector2(6, 1));
        agent.GoTo(Goal);

        // Round the wall's end, with its clearance: two slopes of 4.6 and the 1.6 between them.
        Assert.InRange(agent.RemainingDistance, 10.7f, 12);
        for (var frame = 0; frame < 240; frame++)
        {
            Step();
            var at = agent.Object.Position;
            // The wall covers x from -3 to 3 and z from -0.5 to 0.5; this rectangle is 0.1 larger
            // on each side, so the agent must keep some clearance and not merely stay outside.
            Assert.False(new Rect(-3.1f, -0.6f, 6.2f, 1.2f).Contains(new(at.X, at.Z)));
        }

        Assert.True(agent.HasArrived);
        AssertNear(Goal, agent.Object.Position, agent.StoppingDistance);
    }

    [Fact]
    public void ARouteRoundAWallEndsAtTheGoalWithoutCrossingTheWall()
    {
        AddWall(Vector3.Zero, new Vector2(6, 1));

        var route = grid.Route(agent.Object.Position, Goal);

        Assert.True(route.Count >= 2);
        Assert.Equal(Goal, route[^1]);
        // The first leg starts at the agent, so it is checked along with those between corners.
        // Each leg is sampled at steps of a twentieth.
        var from = agent.Object.Position;
        foreach (var corner in route)
        {
            Assert.True(grid.IsWalkable(corner) || corner == Goal);
            for (var step = 0f; step <= 1; step += 0.05f)
            {
                var at = Vector3.Lerp(from, corner, step);
                Assert.False(new Rect(-3, -0.5f, 6, 1).Contains(new(at.X, at.Z)));
            }

            from = corner;
        }
    }

    [Fact]
    public void AnObstacleWithACentreOfItsOwnStandsThereWhereverItsObjectIs()
    {
        var holder = Root.AddChild("Shrunk", at: new(5, 0, 5));
        // The holder's offset and tiny scale would both shift a centre taken as local; the blocked
        // spot must be (-5, 0, -5) in the world.
        holder.LocalScale = new Vector3(0.01f);
        var obstacle = holder.AddChild("Wall").Add(new NavigationObstacle
        {
            Grid = grid,
            Size = new Vector2(2),
            Centre = new Vector3(-5, 0, -5),
        });

        Assert.False(grid.IsWalkable(new(-5, 0, -5)));
        Assert.True(grid.IsWalkable(new(5, 0, 5)));
        obstacle.Enabled = false;
        Assert.True(grid.IsWalkable(new(-5, 0, -5)));
    }

    [Fact]
    public void AnAgentSwitchedOffAndPutElsewhereWalksOnWhenSwitchedOnAgain()
    {
        agent.GoTo(Goal);
        Run(0.5f);
        agent.Enabled = false;
        Run(0.5f);
        // The agent is moved while off, so on waking it must start from (3, 0, -3) and not from
        // where it stopped walking.
        agent.Object.Position = new Vector3(3, 0, -3);
        agent.Enabled = true;
        agent.GoTo(new Vector3(-3, 0, -3));
        Run(3);

        AssertNear(new Vector3(-3, 0, -3), agent.Object.Position, agent.StoppingDistance);
    }

    [Fact]
    public void AWallThatAppearsOnAnAgentDoesNotTrapIt()
    {
        agent.GoTo(Goal);
        Run(1);
        AddWall(agent.Object.Position, new Vector2(3));
        // The new wall makes the old path stale at once, before another frame runs.
        Assert.True(agent.IsPathPending);

        Run(5);

        AssertNear(Goal, agent.Object.Position, agent.StoppingDistance);
    }

    [Fact]
    public void AnAgentPutSomewhereElseWalksBackPastAWallThatIsOffTheFloor()
    {
        var strip = new NavigationGrid(Rect.Between(Vector2.Zero, new Vector2(10, 0.25f)));
        // This wall lies at z 5 to 6, outside a strip only 0.25 deep, and must not disturb the
        // walk.
        strip.AddWall(Rect.Between(new Vector2(4, 5), new Vector2(6, 6)));
        var walker = Root.AddChild("Walker", at: new(1, 0, 0.1f)).Add(new NavigationAgent { Grid = strip });
        var goal = new Vector3(2, 0, 0.1f);
        walker.GoTo(goal);
        Run(1);

        walker.Object.Position = new Vector3(9, 0, 0.1f);
        walker.GoTo(goal);
        // The distance is counted from the new place: 9 - 2 = 7.
        Assert.Equal(7, walker.RemainingDistance, 0.01f);
        Run(3);
        AssertNear(goal, walker.Object.Position, 0.11f);
    }

    [Fact]
    public void AWalledOffGoalIsApproachedAndADirectMoveSlides()
    {
        // At 30 wide the wall spans the whole 20 wide floor, so no route exists. The agent still
        // counts as arrived once it stands as near as it can get, just short of the wall's face at
        // z = -0.5.
        AddWall(Vector3.Zero, new Vector2(30, 1));
        agent.GoTo(Goal);
        Run(3);
        Assert.True(agent.HasArrived);
        Assert.InRange(agent.Object.Position.Z, -1.3f, -0.8f);

        agent.Object.Position = new Vector3(0, 0, -2);
        agent.Move(new Vector3(5, 0, 5));
        // The sideways 5 is kept in full, while the forward 5 is cut to 1 by the wall and its
        // clearance.
        AssertNear(new Vector3(5, 0, -1), agent.Object.Position, 0.1f);
        Assert.Throws<ArgumentException>(() => agent.GoTo(new Vector3(float.NaN)));
    }

    private void AddWall(Vector3 at, Vector2 size) =>
        Root.AddChild("Wall", at).Add(new NavigationObstacle { Grid = grid, Size = size });
}
