using System.Reflection;
using Pointer = Brevantor.Engine.Input.Pointer;

namespace Brevantor.Game.Runtime.Helpers;

/// <summary>Delayed actions, screen conversions and other small helpers of the levels.</summary>
public static partial class MHelper
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The camera the player is looking through.</summary>
    public static Camera? Camera => Camera.Main;

    public static bool IsOverUI() => UiSystem.Current.TopAt(Pointer.Position) != null;

    /// <summary>The world point under an element, in the plane of its z; zero if the camera faces away.</summary>
    public static Vector2 GetWorldPositionOfCanvasElement(Transform element)
    {
        if (Camera?.ScreenToRay(element.Position.XY) is not { } ray)
        {
            return Vector2.Zero;
        }

        var distance = (element.Position.Z - ray.Origin.Z) / ray.Direction.Z;
        return distance >= 0 && float.IsFinite(distance) ? (ray.Origin + ray.Direction * distance).XY : Vector2.Zero;
    }

    /// <summary>Virtual pixels in x and y, and the depth in z.</summary>
    public static Vector3 GetCanvasPositionOfWorldObject(Camera cam, Vector3 position) => cam.WorldToScreen(position);

    public static bool IsIpad() => Helper.isIpad();

    public static bool IsIphone8_iphone5() => Helper.isIphone8_iphone5();

    public static bool IsIphoneX() => Helper.isIphoneX();

    public static float TrimValue(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        Helper.Remap(value, oldMin, oldMax, newMin, newMax);

    /// <summary>0 at the minimum and 100 at the maximum, unclamped.</summary>
    public static float GetPercentage(float value, float minVal, float maxVal) =>
        Helper.Remap(value, minVal, maxVal, 0, 100);

    public static void ShuffleArray<T>(T[] array) => Helper.ShuffleArray(array);

    public static void ShuffleList<T>(IList<T> list) => Helper.ShuffleList(list);

    /// <summary>Copies the members that the component's own class declares. None when the classes differ.</summary>
    public static T? GetCopyOf<T>(Component comp, T other)
        where T : Component
    {
        if (comp.GetType() != other.GetType())
        {
            return null;
        }

        foreach (var property in comp.GetType().GetProperties(OwnMembers).Where(IsCopyable))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (TargetInvocationException)
            {
                // A property that refuses is skipped; the fields behind it are copied below.
            }
        }

        foreach (var member in comp.GetType().GetFields(OwnMembers))
        {
            member.SetValue(comp, member.GetValue(other));
        }

        return (T)comp;
    }

    /// <summary>Adds a copy of a component to an object. It has its settings by the time it awakes.</summary>
    public static T AddComponent<T>(SceneObject go, T toAdd)
        where T : Component => go.Add(GetCopyOf((T)Activator.CreateInstance(toAdd.GetType())!, toAdd)!);

    private static bool IsCopyable(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [];
}
