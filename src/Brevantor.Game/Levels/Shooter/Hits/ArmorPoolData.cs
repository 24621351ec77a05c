namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>The pieces of one kind of armour. It grows by one whenever it is asked while empty.</summary>
public sealed class ArmorPoolData
{
    /// <summary>Makes one piece under the given parent.</summary>
    public required Func<SceneObject, BotArmorHolder> armor { get; init; }

    public int poolSize { get; init; } = 10;

    public Queue<BotArmorHolder> armorPool { get; } = [];

    private Action<BotArmorHolder>? ReturnPoolEvent;
    private SceneObject? instantiateTransform;

    public void Init(SceneObject parent, Action<BotArmorHolder> returnEvent)
    {
        (instantiateTransform, ReturnPoolEvent) = (parent, returnEvent);
        for (var made = 0; made < poolSize; made++)
        {
            armorPool.Enqueue(CreateArmor());
        }
    }

    public BotArmorHolder GetArmor() => armorPool.TryDequeue(out var piece) ? piece : CreateArmor();

    public void ReturnToPool(BotArmorHolder piece)
    {
        armorPool.Enqueue(piece);
        piece.ResetItem();
    }

    public BotArmorHolder CreateArmor()
    {
        var piece = armor(instantiateTransform!);
        piece.Init(ReturnPoolEvent!);
        piece.looseParent = instantiateTransform;
        piece.ResetItem();
        return piece;
    }
}
