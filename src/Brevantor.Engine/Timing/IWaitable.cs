namespace Brevantor.Engine.Timing;

/// <summary>Something a routine can yield in order to sleep until it is done: a tween, a load, a routine.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
