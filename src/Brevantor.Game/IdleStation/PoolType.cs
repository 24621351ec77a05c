/*
 * The kinds by which the pool files and finds its objects.
 */
namespace Brevantor.Game.IdleStation;

public enum PoolType
{
    Money = 0,
}
