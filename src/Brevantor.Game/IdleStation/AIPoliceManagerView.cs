using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

public sealed class AIPoliceManagerView : RegisterModule
{
    /// <summary>At least as many as there are officers.</summary>
    public required IReadOnlyList<AIPolicePoint> PointList { get; init; }

    /// <summary>Fewer than ten, so that sending them one a second ends before the next round.</summary>
    public required IReadOnlyList<AIPolice> PoliceList { get; init; }

    public static int GiveRandomInt(int count) => Rng.Range(0, count);

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<AIPoliceManagerPresenter>();
    }
}
