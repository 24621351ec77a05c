namespace Brevantor.Game.IdleStation.Scope;

/// <summary>Stepped once a frame, with the updates, while its scope lives.</summary>
public interface IFrameStep
{
    void FrameStep();
}
