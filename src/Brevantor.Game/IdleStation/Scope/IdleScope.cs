namespace Brevantor.Game.IdleStation.Scope;

/// <summary>The idle station's scope, which lives as long as the station's scene.</summary>
public sealed class IdleScope : ContainerScope
{
    public required IdleInstaller _idleInstaller { get; init; }

    protected override void Configure(ScopeBuilder builder) => _idleInstaller.Configure(builder);
}
