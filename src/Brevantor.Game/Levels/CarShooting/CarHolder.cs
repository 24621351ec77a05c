using Brevantor.Engine.Paths;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// One enemy car: put on a path by the pool, it drives until it is stopped or destroyed. Destroyed, it stops where it
/// is, blows up and gets its loose panels back, a wreck until the pool takes it in.
/// </summary>
public sealed class CarHolder : Component
{
    public required PathFollower splineFollower { get; init; }
    public required CarProfile carProfile { get; init; }

    /// <summary>The marker over a car that is still out of sight.</summary>
    public required SceneObject indicator { get; init; }

    public required ParticleEmitter expParticle { get; init; }

    /// <summary>The headlights, which burn only by night.</summary>
    public required SceneObject lightCars { get; init; }

    public required CarDestruction destruction { get; init; }

    public Action<CarHolder>? returnPoolEvent { get; private set; }
    public bool isDead { get; private set; }

    public CarProfile GetCarProfile => carProfile;

    public event Action? ResetSystem;
    public event Action<CarData>? ResetSystem_BotProfile;
    public event Action? OnDeath;

    public void Init(Action<CarHolder> returnEvent) => returnPoolEvent = returnEvent;

    public void ResetCar(CarData carData, BezierPath path, bool isDayLight)
    {
        lightCars.Active = !isDayLight;
        Object.Show();
        carProfile.ChangeCarData(carData);
        splineFollower.Path = path;
        splineFollower.Speed = carProfile.CarData.carSpeed;
        splineFollower.Distance = 0;
        (Object.Position, Object.Rotation) = (path.PointAt(0), path.RotationAt(0));
        if (Object.IsLive)
        {
            indicator.Hide();
            isDead = false;
            ResetSystem?.Invoke();
            ResetSystem_BotProfile?.Invoke(carData);
        }
    }

    public void StopCar() => splineFollower.Speed = 0;

    public void StartCar()
    {
        if (!isDead)
        {
            splineFollower.Speed = carProfile.CarData.carSpeed;
        }
    }

    public void CarDestroyed()
    {
        if (isDead)
        {
            return;
        }

        splineFollower.Speed = 0;
        OnDeath?.Invoke();
        isDead = true;
        expParticle.Play();
        lightCars.Hide();
        destruction.ResetParts();
    }

    public void ForceClose()
    {
        Object.Hide();
        isDead = true;
    }

    public void GetHit()
    {
    }
}
