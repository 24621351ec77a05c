using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>Someone sitting in a parked car, who turns to the officer's window, chats, and may offer a note.</summary>
public static class CarDriver
{
    private const float ToTheWindow = -65;

    /// <summary>
    /// Slid down in the seat and leaning over to the window, so that the face shows below the roof's edge to an
    /// officer bending down beside the car.
    /// </summary>
    private static readonly Pose Turned = Poses.Sitting with
    {
        Hips = Poses.Sitting.Hips + new Vector3(0, -0.16f, 0),
        Pelvis = Poses.Sitting.Pelvis + new Vector3(0, 0, 14),
        Head = new(4, ToTheWindow, -8),
        Spine = new(6, -12, 10),
    };

    private static readonly Pose Offering = Turned with
    {
        Left = Arm.To(new(0.42f, 1.12f, 0.3f), new(0.6f, 0.2f, 0.7f), Vector3.Up, Grip.Holding, new(1, -0.6f, -0.4f)),
    };

    public static Animator Build(Vehicle car, Look look)
    {
        var driver = Person.Create(car.DriverSeat, look);
        var animator = driver.Animator;
        animator.State("Sitting", Moves.Sit);
        animator.State("A_L_Silent", Moves.Drive);
        animator.State("Turned", Move.Hold(Turned));
        animator.State("A_L_Talk", Move.Cycle(1.6f, phase => Turned with
        {
            Head = Turned.Head + new Vector3(3 * MathF.Sin(phase * MathF.Tau * 2), 0, 0),
            Right = Arm.Lerp(Poses.Sitting.Right, Arm.Explaining, 0.5f + 0.3f * MathF.Sin(phase * MathF.Tau)),
        }));
        animator.State("Talk surprised", Move.Once((0, Turned), (0.2f, Turned with { Spine = new(-8, -12, 0) })))
            .Then("A_L_Talk");
        animator.State("Laughing", Move.Cycle(0.5f, phase => Offering with
        {
            Head = Turned.Head + new Vector3(-10 - 6 * MathF.Sin(phase * MathF.Tau), 0, 0),
        }));
        animator.State("Handing over", Move.Hold(Offering));
        animator.State("A_Suprised", Move.Once((0, Offering), (0.25f, Turned with { Spine = new(-12, -12, 0) })));
        animator.FromAnyState("Turned", When.Trigger("Turn"), fade: 0.4f);
        animator.FromAnyState("Talk surprised", When.Trigger("Talk_Suprised"), fade: 0.2f);
        animator.FromAnyState("Laughing", When.Trigger("Talk_Laugh"), fade: 0.2f);
        animator.FromAnyState("Handing over", When.Trigger("Money_given"), fade: 0.3f);
        driver.Face.Show(Mood.Smug);
        return animator;
    }
}
