namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>Spins the rotor up from its slowest to its fastest once the engine is on.</summary>
public sealed class HelicopterAnimation : Component, IResetable
{
    public required HelicopterGameManager gameManager { get; init; }
    public required SceneObject motor { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float maxSpeed { get; init; }

    public required float minSpeed { get; init; }
    public required float speedScaleSpeed { get; init; }

    /// <summary>Spins the little rotor on the tail as well.</summary>
    public SceneObject? tailMotor { get; init; }

    public float speed { get; private set; }
    public float rot { get; private set; }
    public bool startEngine { get; set; }

    public void Reseting()
    {
        (startEngine, speed, rot) = (false, 0, 0);
        motor.LocalRotation = Quaternion.Identity;
        tailMotor?.LocalRotation = Quaternion.Identity;
    }

    public void StartEngine(bool value) => startEngine = value;

    protected override void PhysicsUpdate()
    {
        if (!startEngine)
        {
            return;
        }

        var step = Time.PhysicsStep;
        speed = Math.Clamp(speed + step * speedScaleSpeed, minSpeed, maxSpeed);
        rot += step * speed;
        motor.LocalRotation = Rotations.FromEuler(0, rot, 0);
        tailMotor?.LocalAngles = new Vector3(rot * 1.5f, 0, 0);
    }
}
