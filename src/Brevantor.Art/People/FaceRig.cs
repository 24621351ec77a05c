/*
 * Poses the face bones of one person from an Expression, a blink and a gaze. Show handles each
 * side in turn and then the mouth, and places brows and lips on the skull that belongs to the
 * person's Look. Each call sets the poses afresh from its arguments, so nothing builds up between
 * frames and calls may come in any order.
 */
using Brevantor.Art.People.Modelling;

namespace Brevantor.Art.People;

/// <summary>Moves the eyes, lids, brows and lips of a person over the skull, to show an expression.</summary>
internal sealed class FaceRig(Person person)
{
    public const float MouthHeight = -0.132f;

    private const float UpperLidOpen = 39;
    private const float LowerLidOpen = 50;
    private const float LidsMeet = -10;
    private const float EyesApart = 7;
    private const float MouthHalfWidth = 0.054f;
    private const float LipLift = 0.005f;

    /// <param name="blink">1 shuts the eyes.</param>
    /// <param name="gaze">Degrees down (x) and to the right (y).</param>
    public void Show(in Expression expression, float blink, Vector2 gaze)
    {
        var skull = Skull.Of(person.Look);
        ShowSide(Skeleton.Right, skull, expression, blink, gaze);
        ShowSide(Skeleton.Left, skull, expression, blink, gaze);
        ShowMouth(skull, expression);
    }

    private void ShowSide(int side, Skull skull, in Expression expression, float blink, Vector2 gaze)
    {
        var (lids, brows) = (expression.Lids, expression.Brows);
        // The slant fades out as the eye shuts, so that the upper lid meets the unslanted lower
        // one.
        var slant = Rotations.FromEuler(0, 0, lids.Z * side * (1 - blink));
        // Both lids end at LidsMeet when blink is 1, whatever the mood. Unblinking, Hurt gives 39
        // - 46 = -7 above and 40 - 50 = -10 below, a slit of 3 degrees.
        var upper = float.Lerp(UpperLidOpen - lids.X, LidsMeet, blink);
        var lower = float.Lerp(lids.Y - LowerLidOpen, LidsMeet, blink);
        person[Bone.RightUpperLid.On(side)].LocalRotation = slant * Rotations.FromEuler(-upper, 0, 0);
        person[Bone.RightLowerLid.On(side)].LocalRotation = Rotations.FromEuler(-lower, 0, 0);
        // Eyes rest 7 degrees outwards; Drunk crosses them by 10, which leaves each 3 degrees
        // inwards.
        person[Bone.RightEye.On(side)].LocalRotation =
            Rotations.FromEuler(gaze.X, gaze.Y + (EyesApart - expression.Quirks.X) * side, 0);

        var brow = person[Bone.RightBrow.On(side)];
        var height = Skull.Brow.Y + brows.X + brows.Z * side;
        brow.LocalPosition = Skull.Centre + skull.Front(Skull.Brow.X * side, height, MathF.Max(0, -brows.X) * 0.7f);
        brow.LocalRotation = Rotations.Around(Skull.Brow with { X = Skull.Brow.X * side }, brows.Y * side);
    }

    private void ShowMouth(Skull skull, in Expression expression)
    {
        var (halfWidth, gap) = (MouthHalfWidth + expression.Mouth.X, MathF.Max(0, expression.Mouth.Y));
        var smile = expression.Mouth.Z;
        // For Happy, the gap of 0.052 and smile of 0.03 put the top at -0.131, the bottom at
        // -0.183 and the corners at about -0.121, above both lips.
        var top = MouthHeight + gap * 0.25f - smile * 0.4f;
        var bottom = top - gap;
        // A share of 0 still shows 27% teeth; -0.4 falls below zero and is clamped to none.
        var teeth = gap * Maths.Clamp01(0.27f + 0.73f * expression.Quirks.Z);
        var slant = Rotations.FromEuler(0, 0, expression.Quirks.Y);

        Place(Bone.UpperLip, 0, top);
        Place(Bone.TeethEdge, 0, top - teeth);
        Place(Bone.TongueEdge, 0, bottom + (gap - teeth) * 0.42f);
        Place(Bone.LowerLip, 0, bottom);
        Place(Bone.MouthCorners, halfWidth, MouthHeight - gap * 0.2f + smile * 0.7f);

        void Place(Bone edge, float x, float y)
        {
            var bone = person[edge];
            // The x serves to find the skull's surface there and is then dropped, since the scale
            // below does the widening.
            bone.LocalPosition = Skull.Centre + skull.Front(x, y, LipLift) with { X = 0 };
            bone.LocalRotation = slant;
            bone.LocalScale = new Vector3(halfWidth / Features.MouthHalfWidth, 1, 1);
        }
    }
}
