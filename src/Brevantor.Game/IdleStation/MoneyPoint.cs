namespace Brevantor.Game.IdleStation;

/// <summary>A slot of one layer of a money stack.</summary>
public sealed class MoneyPoint(SceneObject transform)
{
    public SceneObject transform { get; } = transform;
    public bool isEmpty { get; set; } = true;
}
