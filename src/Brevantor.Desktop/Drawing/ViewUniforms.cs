using System.Runtime.InteropServices;

namespace Brevantor.Desktop.Drawing;

/// <summary>The camera and light of a view, laid out as the block in view.glsl is.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    // The last share of the shadow distance, over which shadows fade away.
    private const float ShadowFade = 0.2f;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 RayRight;
    public Vector4 RayUp;
    public Vector4 RayForward;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyFill;
    public Vector4 GroundFill;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Fades;
    public Vector4 ShadowTexel;

    // The engine's clip depth runs from 0 to 1, OpenGL's from -1.
    private static Matrix4x4 ToGlDepth => Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private static Matrix4x4 ClipToMap =>
        Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(0.5f, 0.5f, 1);

    public static ViewUniforms Of(DrawView view, int shadowMapSize)
    {
        var (camera, air, sun) = (view.Camera, view.Camera.Atmosphere, view.Sun.GetValueOrDefault());
        var haze = Ramp(air.HazeStart, air.HazeEnd);
        var shadowFade = Ramp(air.ShadowDistance * (1 - ShadowFade), air.ShadowDistance);
        return new ViewUniforms
        {
            WorldToClip = view.WorldToClip * ToGlDepth,
            WorldToShadow = sun.WorldToClip * ClipToMap,
            Eye = new Vector4(view.Eye, 2f / Screen.Height),
            RayRight = new Vector4(view.Right * camera.Spread * camera.Aspect, camera.Aspect),
            RayUp = new Vector4(view.Up * camera.Spread, 0),
            RayForward = new Vector4(view.Forward, 0),
            ToSun = new Vector4(-air.SunDirection.Normalized, 0),
            SunLight = (air.Sun * air.Sun).Channels,
            SkyFill = (air.SkyFill * air.SkyFill).Channels,
            GroundFill = (air.GroundFill * air.GroundFill).Channels,
            Zenith = air.Zenith.Channels,
            Horizon = air.Horizon.Channels,
            Fades = new Vector4(haze, shadowFade.X, shadowFade.Y),
            ShadowTexel = new Vector4(1, sun.Width, 0, 0) / shadowMapSize,
        };
    }

    /// <summary>The slope and offset of a line that is 0 at the start and 1 at the end.</summary>
    private static Vector2 Ramp(float start, float end) => new Vector2(1, -start) / MathF.Max(end - start, 0.01f);
}
