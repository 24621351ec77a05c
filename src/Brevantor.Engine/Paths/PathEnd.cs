namespace Brevantor.Engine.Paths;

/// <summary>What a distance before the start or past the end of a path means.</summary>
public enum PathEnd
{
    Loop,
    Stop,
}
