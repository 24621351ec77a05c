namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Logs, as errors so that they stand out, the moments at which its object is shown and hidden.</summary>
public sealed class EnableDisableCheck : Component
{
    protected override void OnEnable() => Log.Error($"{Object.Name} Enabled");

    protected override void OnDisable() => Log.Error($"{Object.Name} Disabled");
}
