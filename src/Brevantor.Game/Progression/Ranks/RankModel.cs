namespace Brevantor.Game.Progression.Ranks;

/// <summary>An insignia that flies from in front of the camera onto the officer's uniform.</summary>
/// <param name="hasChild">It is made of parts, which close up once it has arrived.</param>
public sealed class RankModel(SceneObject rankObject, SceneObject parent, bool hasChild)
{
    private const float SettleSeconds = 0.2f;
    private static readonly Vector3 LaunchPoint = new(0, 3.75f, -2.1f);

    private readonly (SceneObject Part, Vector3 Apart)[] parts =
        [.. rankObject.Children.Select(part => (part, part.LocalPosition))];

    public void Reset()
    {
        Stop();
        rankObject.SetParent(parent);
        rankObject.Hide();
        (rankObject.Position, rankObject.LocalRotation) = (LaunchPoint, Quaternion.Identity);
        foreach (var (part, apart) in parts)
        {
            part.LocalPosition = apart;
        }
    }

    public void Stop()
    {
        foreach (var piece in rankObject.Tree(includeHidden: true))
        {
            piece.KillTweens();
        }
    }

    /// <param name="landed">Called once, or once for each part.</param>
    public void FlyTo(SceneObject target, float seconds, Ease ease, Action landed)
    {
        rankObject.Show();
        rankObject.SetParent(target.Parent);
        rankObject.LocalScale = target.LocalScale;
        Settle(rankObject, target, hasChild ? seconds - SettleSeconds : seconds, ease, hasChild ? CloseUp : landed);

        void CloseUp()
        {
            foreach (var (part, place) in rankObject.Children.Zip(target.Children))
            {
                Settle(part, place, SettleSeconds, ease, landed);
            }
        }
    }

    // In the holder's own space, so that it arrives however the officer moves meanwhile.
    private static void Settle(SceneObject piece, SceneObject place, float seconds, Ease ease, Action settled)
    {
        piece.TweenLocalPosition(place.LocalPosition, seconds).WithEase(ease);
        piece.TweenLocalRotation(place.LocalRotation, seconds).WithEase(ease).OnComplete(settled);
    }
}
