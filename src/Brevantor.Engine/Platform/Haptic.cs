/*
 * Names the pulses that Device.Vibrate passes unchanged to the host.
 */
namespace Brevantor.Engine.Platform;

public enum Haptic
{
    Light,
    Medium,
    Heavy,
    Success,
    Failure,
}
