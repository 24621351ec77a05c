namespace Brevantor.Engine.Rendering;

/// <summary>The box that the sun's shadow map covers: the near part of what a camera sees.</summary>
/// <param name="Width">Its longer side, in metres.</param>
public readonly record struct SunView(Matrix4x4 WorldToClip, float Width)
{
    // How far towards the sun a roof may be and still shade the view.
    private const float CasterReach = 60;

    // The box moves and grows in steps that fall on whole texels, or shadow edges would crawl as the camera moves.
    private const float PlacesAcross = 64;
    private const float SizesPerDoubling = 4;

    internal static SunView Covering(Camera camera, float distance)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Rotations.Facing(camera.Atmosphere.SunDirection)));
        var box = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < Bounds.CornerCount; corner++)
        {
            var pixel = Screen.Size * new Vector2(corner & 1, corner >> 1 & 1);
            var point = camera.ScreenToWorld(pixel, corner < 4 ? camera.Near : distance);
            box = box.Including(Vector3.Transform(point, toSun));
        }

        var (left, width) = Steady(box.Min.X, box.Size.X);
        var (bottom, height) = Steady(box.Min.Y, box.Size.Y);
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            left, left + width, bottom, bottom + height, box.Min.Z - CasterReach, box.Max.Z);
        return new SunView(toSun * projection, MathF.Max(width, height));
    }

    private static (float Start, float Size) Steady(float start, float size)
    {
        var padded = size * (1 + 2 / PlacesAcross);
        var stepped = float.Exp2(MathF.Ceiling(MathF.Log2(padded) * SizesPerDoubling) / SizesPerDoubling);
        var place = stepped / PlacesAcross;
        return (MathF.Floor(start / place) * place, stepped);
    }
}
