/*
 * Builds the people of the station and joins each to its controller: the player, the customers
 * with an escort apiece, and the officers at their posts. Each public method makes root objects
 * under the station, hangs figures on them, teaches their animators states and transitions, and
 * hands the finished parts to the controller component. The transitions test parameters named by
 * the controllers and presenters, so a change of name or meaning there changes what plays here.
 * Nothing is remembered between calls, so a second call builds a second set.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Theme;

namespace Brevantor.Game.IdleStation.Scene;

/// <summary>The player's officer, the customers and their escorts, and the officers who work the station.</summary>
public static class StationPeople
{
    private const float Fade = 0.2f;
    private const float CustomerSpeed = 3.4f;
    private const float OfficerSpeed = 2.6f;
    /// <summary>
    /// Walk turns to Run above this blend and back below it, so exactly 0.55 changes nothing.
    /// </summary>
    private const float RunFromTilt = 0.55f;
    /// <summary>
    /// The first customer's escort takes look 3, the next look 4, wrapping round at the number of
    /// officer looks.
    /// </summary>
    private const int FirstEscortLook = 3;

    public static PlayerView Player(SceneObject station, NavigationGrid grid, Joystick joystick)
    {
        var player = station.AddChild("Player", StationLayout.PlayerStart);
        player.Tag = MoneyArea.PlayerTag;
        player.Add(new CapsuleCollider(0.35f, 1.6f) { Center = new(0, 0.8f, 0) });
        var agent = player.Add(new NavigationAgent { Grid = grid, TurnSpeed = 0 });
        var model = player.AddChild("Model");
        // One figure for each officer look, all hidden at first. The query is lazy: the figures
        // are made when CharHolder below is filled, and running through it again would make them
        // twice.
        var characters = Enumerable.Range(0, Officers.Count).Select(index =>
        {
            var officer = Person.Create(model, Officers.Look(index));
            officer.Hide();
            TeachWalking(officer.Animator);
            return officer.Animator;
        });
        return player.Add(new PlayerView
        {
            Joystick = joystick,
            Speed = CustomerSpeed,
            Agent = agent,
            Model = model,
            CharHolder = [.. characters],
        });
    }

    public static List<AIController> Customers(SceneObject station, NavigationGrid grid)
    {
        var customers = new List<AIController>();
        for (var index = 0; index < StationLayout.CustomerCount; index++)
        {
            // Customers start in a row along x, 0.3 apart from 2 left of the out point: customer 0
            // at -2, customer 5 at -0.5.
            var root =
                station.AddChild($"Customer {index}", StationLayout.OutPoint + new Vector3(0.3f * index - 2, 0, 0));
            // Steps of seven spread the looks: customers 0, 1 and 2 ask for 3, 10 and 17.
            var person = Person.Create(root, Civilians.Anyone(index * 7 + 3), isInCrowd: true);
            var escort =
                Person.Create(root, Officers.Look((FirstEscortLook + index) % Officers.Count), new(0.75f, 0, -0.25f),
                isInCrowd: true).Idling(Moves.Walk);
            escort.Hide();
            var service = root.WorldCanvas("Service", new(0, 2.35f, 0));
            var bar = service.Bar(UiColors.Green).Sized(240, 44);
            service.Hide();
            customers.Add(root.Add(new AIController
            {
                agent = root.Add(new NavigationAgent { Grid = grid, Speed = CustomerSpeed }),
                animator = TeachCustomer(person.Animator),
                smokeParticle = root.AddParticles("Smoke", Effect.Poof, at: new(0, 0.9f, 0)),
                fillBar = bar.Filling,
                aiCanvas = service,
                police = escort,
            }));
        }

        return customers;
    }

    public static List<AIPolice> Staff(SceneObject station, NavigationGrid grid)
    {
        var spots = StationLayout.PoliceSpots;
        return [.. Enumerable.Range(0, StationLayout.OfficerCount).Select(index =>
        {
            // Spots are dealt from the end of the list, so officer 0 gets the last one. There must
            // be at least as many spots as officers, or the index falls below zero and throws.
            var spot = spots[spots.Count - 1 - index];
            var root = station.AddChild($"Officer {index}", spot.At, new(0, spot.Yaw, 0));
            // Officers 0, 1 and 2 ask for looks 1, 6 and 11, each wrapped to the looks there are.
            var person = Person.Create(root, Officers.Look((index * 5 + 1) % Officers.Count),
                isInCrowd: true);
            var animator = person.Animator;
            animator.State("Walk", Moves.Walk);
            animator.State(Person.IdleState, Moves.Idle);
            animator.State(AIController.SitParameter, Moves.Sit);
            animator.FromAnyState(AIController.SitParameter, When.True(AIPolice.SitParameter), Fade);
            animator.FromAnyState(Person.IdleState, When.True(AIPolice.IdleParameter), Fade);
            // Walking has no parameter of its own: it is what remains when both idle and sit are
            // false.
            animator.FromAnyState(
                "Walk", When.False(AIPolice.IdleParameter), Fade, When.False(AIPolice.SitParameter));
            animator.StartIn(Person.IdleState);
            return root.Add(new AIPolice
            {
                agent = root.Add(new NavigationAgent { Grid = grid, Speed = OfficerSpeed }),
                animator = animator,
            });
        })];
    }

    private static void TeachWalking(Animator animator)
    {
        animator.Declare(PlayerPresenter.BlendParameter);
        // Idle starts at 1, otherwise the transition to Walk would hold before the player had
        // moved.
        animator.Declare(PlayerPresenter.IdleParameter, 1);
        animator.State(Person.IdleState, Moves.Idle).To("Walk", When.False(PlayerPresenter.IdleParameter), Fade);
        animator.State("Walk", Moves.Walk)
            .To("Run", When.Above(PlayerPresenter.BlendParameter, RunFromTilt), Fade)
            .To(Person.IdleState, When.True(PlayerPresenter.IdleParameter), Fade);
        animator.State("Run", Moves.Run).AtSpeed(1.25f)
            .To("Walk", When.Below(PlayerPresenter.BlendParameter, RunFromTilt), Fade)
            .To(Person.IdleState, When.True(PlayerPresenter.IdleParameter), Fade);
    }

    /// <summary>
    /// Gives one state or transition to each parameter the customer's controller sets, and returns
    /// the same animator so that it can be used inside the initializer.
    /// </summary>
    private static Animator TeachCustomer(Animator animator)
    {
        animator.State(AIController.WalkParameter, Moves.Walk);
        animator.State(AIController.GuiltyWalkParameter, Moves.CuffedWalk);
        animator.State(AIController.SitParameter, Moves.Sit);
        animator.FromAnyState(AIController.SitParameter, When.True(AIController.SitParameter), Fade);
        animator.FromAnyState(AIController.GuiltyWalkParameter, When.True(AIController.GuiltyWalkParameter), Fade);
        animator.FromAnyState(AIController.WalkParameter, When.True(AIController.WalkParameter), Fade);
        animator.FromAnyState(Person.IdleState, When.True(AIController.IdleParameter), Fade);
        animator.Declare(AIController.IdleParameter, 1);
        return animator;
    }
}
