namespace Brevantor.Engine.Tests.Navigation;

public sealed class NavigationTests : WorldTest
{
    private static readonly Vector3 Goal = new(0, 0, 4);

    private readonly NavigationGrid grid = new(new Rect(-10, -10, 20, 20));
    private readonly NavigationAgent agent;

    public NavigationTests() => agent = Root.AddChild("Walker", at: new(0, 0, -4)).Add(new NavigationAgent { Grid = grid });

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
            Assert.False(new Rect(-3.1f, -0.6f, 6.2f, 1.2f).Contains(new(agent.Object.Position.X, agent.Object.Position.Z)));
        }

        Assert.True(agent.HasArrived);
        AssertNear(Goal, agent.Object.Position, agent.StoppingDistance);
    }

    [Fact]
    public void AWallThatAppearsOnAnAgentDoesNotTrapIt()
    {
        agent.GoTo(Goal);
        Run(1);
        AddWall(agent.Object.Position, new Vector2(3));
        Assert.True(agent.IsPathPending);

        Run(5);

        AssertNear(Goal, agent.Object.Position, agent.StoppingDistance);
    }

    [Fact]
    public void AWalledOffGoalIsApproachedAndADirectMoveSlides()
    {
        AddWall(Vector3.Zero, new Vector2(30, 1));
        agent.GoTo(Goal);
        Run(3);
        Assert.True(agent.HasArrived);
        Assert.InRange(agent.Object.Position.Z, -1.3f, -0.8f);

        agent.Teleport(new Vector3(0, 0, -2));
        agent.Move(new Vector3(5, 0, 5));
        AssertNear(new Vector3(5, 0, -1), agent.Object.Position, 0.1f);
        Assert.Throws<ArgumentException>(() => agent.GoTo(new Vector3(float.NaN)));
    }

    private void AddWall(Vector3 at, Vector2 size) =>
        Root.AddChild("Wall", at).Add(new NavigationObstacle { Grid = grid, Size = size });
}
