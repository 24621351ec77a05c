using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

public sealed class AIManagerView : RegisterModule
{
    /// <summary>The customers, used again and again.</summary>
    public required IReadOnlyList<AIController> AIControllers { get; init; }

    /// <summary>Where free customers wait, and where served ones go back to.</summary>
    public required SceneObject OutPoint { get; init; }

    /// <summary>The free bought workbenches, as the latest question found them.</summary>
    public List<Workbench> WorkBenchs { get; set; } = [];

    public static int GiveRandomInt(int count) => Rng.Range(0, count);

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<AIManagerPresenter>();
    }
}
