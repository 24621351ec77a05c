namespace Brevantor.Game.Runtime.Levels;

/// <summary>A part of a level that its root finds among its active descendants and puts back to the start.</summary>
public interface IResetable
{
    /// <summary>Must be safe to call again and again, with or without play in between.</summary>
    void Reseting();
}
