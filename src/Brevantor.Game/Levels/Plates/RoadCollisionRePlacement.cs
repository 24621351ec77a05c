namespace Brevantor.Game.Levels.Plates;

/// <summary>A road piece's trigger: the police car passing it lays the next piece ahead.</summary>
public sealed class RoadCollisionRePlacement : Component, ITriggerListener
{
    public const string PlayerTag = "Player";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == PlayerTag)
        {
            RoadPlacementSystemManager.Instance.OnPlacedRoads();
        }
    }
}
