/*
 * Adds one to RopeCollisionCalculator's count on enter and takes one off on exit, using the same
 * test for both so that they can balance.
 */
namespace Brevantor.Game.Levels.Bomb;

/// <summary>Counts this link's contacts with the links of other wires.</summary>
public sealed class RopeCollisionCheck : Component, ICollisionListener
{
    public void OnCollisionEnter(Hit hit)
    {
        if (IsOtherWire(hit.Collider))
        {
            RopeCollisionCalculator.Instance.CollidersContacted();
        }
    }

    public void OnCollisionExit(Collider other)
    {
        if (IsOtherWire(other))
        {
            RopeCollisionCalculator.Instance.CollidersUnContacted();
        }
    }

    /// <summary>
    /// Either tag passes the pattern, and the parents must still differ: links of one wire share a
    /// parent.
    /// </summary>
    private bool IsOtherWire(Collider other) =>
        other.Tag is "" or "Untagged" && other.Object.Parent != Object.Parent;
}
