namespace Brevantor.Game.Shell.Settings;

/// <summary>For the last event of a clip that brings an overlay in: records that one is open.</summary>
public sealed class AnimationEvent : Component
{
    public void OnAnimationEnd() => HomeLayoutManager.PopupIsOpen = true;
}
