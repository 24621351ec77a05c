namespace Brevantor.Game.Levels;

/// <summary>A level that waits for a printed fine to be handed over before it goes on.</summary>
public interface IFineSlipListener
{
    /// <summary>The slip has been torn off and handed over.</summary>
    void CloseFineTicker();
}
