namespace Brevantor.Game.Runtime.Levels;

/// <summary>
/// The <see cref="IResetable"/> parts below a level's root, put back to the start together. They are gathered once,
/// on first need: a level's tree keeps its shape from one run to the next, and a part that a run hides must still be
/// found the next time.
/// </summary>
public sealed class ResetableParts(bool includeHidden = false)
{
    private IReadOnlyList<IResetable>? parts;

    public void ResetAll(SceneObject root)
    {
        parts ??= root.FindAll<IResetable>(includeHidden);
        foreach (var part in parts)
        {
            part.Reseting();
        }
    }
}
