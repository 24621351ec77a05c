namespace Brevantor.Game.Runtime.TavroHelper;

/// <summary>Shows chosen objects of a set, and measures cheaply.</summary>
public static class Helper
{
    /// <summary>Shows only the object at the index; any index outside the set hides them all.</summary>
    public static void OpenOne(IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].Active = i == index;
        }
    }

    /// <summary>Hides them all, then shows those listed.</summary>
    public static void OpenArray(IReadOnlyList<SceneObject> objects, IEnumerable<int> indexes)
    {
        OpenOne(objects, -1);
        foreach (var index in indexes)
        {
            objects[index].Show();
        }
    }

    public static float Remap(float value, float limit1, float limit2, float output1, float output2) =>
        Helpers.Helper.Remap(value, limit1, limit2, output1, output2);

    /// <summary>The squared distance.</summary>
    public static float FakeDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);
}
