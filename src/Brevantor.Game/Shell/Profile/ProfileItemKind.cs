namespace Brevantor.Game.Shell.Profile;

/// <summary>Where the avatars, or the frames, are saved, and the word that analytics know them by.</summary>
public sealed record ProfileItemKind(string Name, int Tab, ZelkInt Chosen, ZelkBoolArray Unlocked, ZelkIntArray Costs)
{
    public static ProfileItemKind Avatar { get; } =
        new("avatar", 0, DataModel.AvatarIndex, DataModel.UnlockedAvatars, DataModel.AvatarCosts);

    public static ProfileItemKind Frame { get; } =
        new("frame", 1, DataModel.FrameIndex, DataModel.UnlockedFrames, DataModel.FrameCosts);
}
