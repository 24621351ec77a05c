/*
 * Keeps one set of shards, the children of its object, and throws them again at each break. Start
 * records their bodies and resting poses, then listens for the position a breaking panel
 * publishes. A break soon after another takes the shards away from the first.
 */
namespace Brevantor.Game.GuardEvent.GlassJump;

/// <summary>
/// The shards of a broken panel. One set serves the whole bridge: each break restarts it where it is.
/// </summary>
public sealed class GlassJumpBrokenGlassController : Component
{
    private List<SceneObject> _glassObjects = [];
    private List<RigidBody?> _rgbds = [];
    private List<PositionRotationValues> _glassPosRots = [];

    public void SetBrokenGlass(Vector3 position)
    {
        foreach (var shard in _glassObjects)
        {
            shard.Hide();
        }

        Object.Position = position;
        foreach (var (shard, body, pose) in _glassObjects.Zip(_rgbds, _glassPosRots))
        {
            // Speed left from the last fall would otherwise carry into this one.
            body?.Velocity = Vector3.Zero;
            pose.ReSetTransformValues(shard, isLocal: true);
            shard.Show();
        }
    }

    protected override void Start()
    {
        // The three lists share one order, which SetBrokenGlass relies on when it zips them.
        _glassObjects = [.. Object.Children];
        _rgbds = [.. _glassObjects.Select(shard => shard.Get<RigidBody>())];
        _glassPosRots = [.. _glassObjects.Select(shard => new PositionRotationValues(shard, isLocal: true))];
        ZelkBus.Subscribe<Vector3>(GlassJumpZelkEvents.SETBROKENGLASS, SetBrokenGlass);
    }

    protected override void OnDestroy() =>
        ZelkBus.Unsubscribe<Vector3>(GlassJumpZelkEvents.SETBROKENGLASS, SetBrokenGlass);
}
