namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>Hears the end of the scan ray's sweep.</summary>
public sealed class XrayKabinRayEvent : Component
{
    public XrayKabinMenManager menManager { get => field.Wired(this); set; }

    public void OnRayComplete() => menManager.OnRayComplete();
}
