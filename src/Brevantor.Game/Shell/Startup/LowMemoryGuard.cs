/*
 * Acts at two moments. Init lowers the picture settings by the memory the device reports and puts
 * one guard on the kept root; after that, MemoryRanLow leads to OnLowMemory, which releases unused
 * graphics and collects garbage.
 */
namespace Brevantor.Game.Shell.Startup;

/// <summary>
/// Lowers the picture's cost on a machine with little memory, and frees what it can when memory runs low.
/// </summary>
public sealed class LowMemoryGuard : Component
{
    private const int LowRamMB = 2048;
    private const int MidRamMB = 3072;
    private const float LowRamRenderScale = 0.8f;
    private const float UnloadCooldownSeconds = 10;

    private static readonly InstanceSlot<LowMemoryGuard> _instance = new();

    /// <summary>
    /// Starts one cooldown in the past, so that a warning at time 0 is answered: 0 - (-10) = 10
    /// passes the test.
    /// </summary>
    private float _lastUnloadTime = -UnloadCooldownSeconds;
    private IWaitable? _unloadOperation;

    /// <summary>Runs before the first scene.</summary>
    public static void Init()
    {
        if (_instance.Value == null)
        {
            ApplyDeviceProfile();
            _instance.Value = SceneStack.Current.KeptRoot.AddChild("[LowMemoryGuard]").Add(new LowMemoryGuard());
        }
    }

    public static void ApplyDeviceProfile()
    {
        var megabytes = Device.MemoryMegabytes;
        // A reading of 0 or less changes nothing, nor does one above 3072. At 3000 only the mip
        // limit applies; at 2048 the render scale drops as well.
        if (megabytes is <= 0 or > MidRamMB)
        {
            return;
        }

        Graphics.MipLimit = 1;
        var isLow = megabytes <= LowRamMB;
        if (isLow)
        {
            Graphics.RenderScale = LowRamRenderScale;
        }

        var scale = isLow ? $", renderScale={LowRamRenderScale}" : "";
        Log.Info($"[LowMemoryGuard] RAM {megabytes}MB -> mipmapLimit=1{scale}");
    }

    public void OnLowMemory()
    {
        // Skipped within 10 seconds of the last release or while that one is still running; no
        // operation yet counts as finished.
        if (Time.RealNow - _lastUnloadTime >= UnloadCooldownSeconds && _unloadOperation is not { IsDone: false })
        {
            _lastUnloadTime = Time.RealNow;
            _unloadOperation = Graphics.ReleaseUnused();
            GC.Collect();
        }
    }

    protected override void OnEnable() => World.Current.MemoryRanLow += OnLowMemory;

    protected override void OnDisable() => World.Current.MemoryRanLow -= OnLowMemory;
}
