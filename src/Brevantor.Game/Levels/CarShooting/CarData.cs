namespace Brevantor.Game.Levels.CarShooting;

/// <summary>One car of a level's list; a car also keeps its own copy while it drives.</summary>
public sealed class CarData
{
    public int maxHealth { get; set; }

    /// <summary>Metres a second along its path.</summary>
    public float carSpeed { get; set; } = 2;

    /// <summary>The kind of car: its entry in the pool.</summary>
    public int CarID { get; set; }

    /// <summary>Its path's entry in the path table.</summary>
    public int PathID { get; set; }

    /// <summary>Carried along with the record: every car of a level sets off at once.</summary>
    public int startDelay { get; set; }
}
