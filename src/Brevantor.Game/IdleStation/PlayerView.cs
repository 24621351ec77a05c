using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>The officer that the player walks about the station.</summary>
public sealed class PlayerView : RegisterModule
{
    public required Joystick Joystick { get; init; }

    /// <summary>Given to the agent at the start; the walk itself goes at its own pace.</summary>
    public required float Speed { get; init; }

    public required NavigationAgent Agent { get; init; }

    /// <summary>Turned to face the way it walks.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>One animated character for each officer the player can choose.</summary>
    public required IReadOnlyList<Animator> CharHolder { get; init; }

    public bool InTutorial { get; set; }
    public float _jumpRandomness { get; init; } = 1;

    public Vector3 GiveRandomDir() => Money.RandomFlatDirection() * _jumpRandomness;

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<PlayerPresenter>();
    }
}
