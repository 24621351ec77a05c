/*
 * Keeps the pictures as an indexed list and has the shared helper open one; a reset passes -1,
 * which matches no picture.
 */
namespace Brevantor.Game.Levels.Baggage;

/// <summary>The x-ray pictures, one for each bag's contents.</summary>
public sealed class XrayManager : Component, IResetable
{
    public required IReadOnlyList<Widget> xrayFrames { get; init; }

    public void Reseting() => TavroHelper.Helper.OpenOne(xrayFrames, -1);

    public Widget GetXrayPanel(int index) => xrayFrames[index];

    public void OpenOne(int index) => TavroHelper.Helper.OpenOne(xrayFrames, index);
}
