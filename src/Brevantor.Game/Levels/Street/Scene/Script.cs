namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>A suspect's lines: six text ids in a row.</summary>
public readonly record struct Script(int Name)
{
    public int Background => Name + 1;
    public int Record => Name + 2;
    public int Opening => Name + 3;
    public int Question => Name + 4;
    public int Answer => Name + 5;
}
