namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>Puts the traffic back where the level's pose table has it.</summary>
public sealed class CarResetter : Component, IResetable
{
    public required MotoLevelManager gameManager { get; init; }
    public required IReadOnlyList<SceneObject> cars { get; init; }
    public required int indexStart { get; init; }

    public void Reseting()
    {
        foreach (var (index, car) in cars.Index())
        {
            car.Show();
            gameManager.datas.transforms[indexStart + index].ApplyTo(car);
        }
    }
}
