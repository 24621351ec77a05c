/*
 * Sets one tint on all the listed renderers, grey or white. The earlier tint is not stored, so
 * going back to normal means white, whatever was there before.
 */
namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>Greys a bot's body out, and back.</summary>
public sealed class EnemySkinArranger : Component
{
    private static readonly Color Grey = new(0.55f, 0.55f, 0.58f, 1);

    public required IReadOnlyList<Renderer> meshRenderers { get; init; }

    public void SkinToGrey()
    {
        foreach (var renderer in meshRenderers)
        {
            renderer.Tint = Grey;
        }
    }

    public void SkinToNormal()
    {
        foreach (var renderer in meshRenderers)
        {
            renderer.Tint = Color.White;
        }
    }
}
