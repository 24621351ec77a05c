namespace Brevantor.Game.Shell.Captain;

/// <summary>The captain's portraits, in the order of his pictures.</summary>
public enum CaptainPose
{
    Invest,
    FoldArms,
    FingerOk,
    Thinking,
    TakePhoto,
    CircleOk,
    Pointing,
    Angry,
    Victory,
    WithGun,
    Pointing2,
    Pointing3,
    ChadFace,
    Default,
    OnRadio,
    AngyrWithHand,
}
