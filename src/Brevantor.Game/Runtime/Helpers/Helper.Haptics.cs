namespace Brevantor.Game.Runtime.Helpers;

// Haptic feedback. All of it is silent while the vibration setting is off.
public static partial class Helper
{
    private static bool isNextVibrateReady = true;

    public static void Vibrate(VibrationType vibrationType)
    {
        if (DataModel.IsVibrationOpen && PulseOf(vibrationType) is { } pulse)
        {
            Device.Vibrate(pulse);
        }
    }

    /// <summary>At most one pulse a tick, across all callers. A request inside the tick is dropped.</summary>
    public static void VibrateSeries(VibrationType vibrationType, float tickDuration)
    {
        if (DataModel.IsVibrationOpen && isNextVibrateReady)
        {
            isNextVibrateReady = false;
            Vibrate(vibrationType);

            // Not a routine of the caller: were that to go away inside the tick, series would stay off for good.
            TimerUtils.Delay(MathF.Max(tickDuration, 0)).OnComplete(static () => isNextVibrateReady = true);
        }
    }

    private static Haptic? PulseOf(VibrationType vibrationType) => vibrationType switch
    {
        VibrationType.Light or VibrationType.Click => Haptic.Light,
        VibrationType.Medium => Haptic.Medium,
        VibrationType.Hard => Haptic.Heavy,
        VibrationType.Success => Haptic.Success,
        VibrationType.Fail => Haptic.Failure,
        _ => null,
    };
}
