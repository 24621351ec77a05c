/*
 * A cell keeps the number and handler that Init gives it and hands that number back when clicked,
 * so one handler can serve a whole grid; before Init a click does nothing.
 */
namespace Brevantor.Game.Shell.Profile;

/// <summary>One cell of the avatar or frame grid.</summary>
public sealed class AvatarListItem : Component
{
    private Action<int>? onButtonClick;
    private int index;

    public required Image iconImg { get; init; }
    public required SceneObject locked { get; init; }

    public void Init(Sprite picture, int number, bool isLocked, Action<int> onClick) =>
        (iconImg.Sprite, index, locked.Active, onButtonClick) = (picture, number, isLocked, onClick);

    public void OnButtonClick() => onButtonClick?.Invoke(index);
}
