/*
 * Has the shared helper open one bag by index; a reset passes -1, which no bag has. Lookup and
 * posing use the same index, so one outside the list throws.
 */
namespace Brevantor.Game.Levels.Baggage;

/// <summary>The bags of the scene, by bag index.</summary>
public sealed class XrayBaggageManager : Component, IResetable
{
    public required IReadOnlyList<SceneObject> baggages { get; init; }

    public void Reseting() => TavroHelper.Helper.OpenOne(baggages, -1);

    public SceneObject GetBaggage(int index) => baggages[index];

    public void OpenOne(int index) => TavroHelper.Helper.OpenOne(baggages, index);

    public void SetLocalPosAndRot(Vector3 position, Vector3 angles, int index) =>
        (baggages[index].LocalPosition, baggages[index].LocalAngles) = (position, angles);
}
