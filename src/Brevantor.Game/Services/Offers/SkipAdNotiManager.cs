namespace Brevantor.Game.Services.Offers;

/// <summary>Says that the unlimited pass has skipped an advert, on a ring of toasts that take turns.</summary>
public sealed class SkipAdNotiManager : Singleton<SkipAdNotiManager>
{
    private int _sira;

    public required IReadOnlyList<SkipAdNoti> skipAdNotis { get; init; }

    public void ShowNoti()
    {
        var toast = skipAdNotis[_sira];
        toast.Object.Show();
        toast.animator.Play(SkipAdNoti.State, 0);
        toast.Object.SiblingIndex = toast.Object.Parent!.Children.Count - 1;
        _sira = (_sira + 1) % skipAdNotis.Count;
    }
}
