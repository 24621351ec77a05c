namespace Brevantor.Game.Runtime.Sound;

/// <summary>Whether an item is an effect or a tune.</summary>
public enum SoundType
{
    Sound,
    Music,
}
