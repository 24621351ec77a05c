namespace Brevantor.Playtest.Harness;

/// <summary>A player's eyes: what is on screen and not covered.</summary>
public static class Sight
{
    private static UiSystem Ui => UiSystem.Current;

    /// <summary>Whether a visible label contains the text, in any case.</summary>
    public static bool Reads(string text) =>
        Ui.VisibleLabels().Exists(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase));

    public static bool Sees(Widget widget) => Ui.IsVisible(widget);

    public static bool CanPress(Widget widget) => PressPoint(widget) != null;

    public static bool CanPress(string textOrName) => Pressable(textOrName) != null;

    public static Vector2? PressPoint(Widget widget) => Ui.IsVisible(widget) ? Ui.PressPoint(widget) : null;

    /// <summary>The topmost thing to press that bears this text, in any case, or has this object name.</summary>
    public static Widget? Pressable(string textOrName)
    {
        bool Is(string text) => text.Equals(textOrName, StringComparison.OrdinalIgnoreCase);

        return Ui.VisibleLabels().FindLast(label => Is(label.PlainText) && CanPress(label))
            ?? Ui.Pressables().FindLast(widget => Is(widget.Name) && Sees(widget));
    }

    /// <summary>Where a point of the world appears; none when it is out of the picture.</summary>
    public static Vector2? OnScreen(Vector3 point) =>
        Camera.Main?.WorldToScreen(point) is { Z: > 0 } seen && Screen.Bounds.Contains(seen.XY) ? seen.XY : null;

    /// <summary>
    /// Where a point of the world appears, in the picture or beyond its edges; z is its distance ahead.
    /// </summary>
    public static Vector2 Projected(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>The rectangle on screen around points of the world, in the same pixels as the widgets'.</summary>
    public static Rect ScreenBox(IEnumerable<Vector3> points)
    {
        var seen = points.Select(Projected).ToList();
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>The rectangle on screen around all that an object draws: each part's box, turned with it.</summary>
    public static Rect ScreenBox(SceneObject drawn, params Vector3[] more) => ScreenBox(drawn.FindAll<MeshRenderer>()
        .SelectMany(part => Enumerable.Range(0, Bounds.CornerCount)
            .Select(corner => part.Object.ToWorld(part.Mesh.Bounds.Corner(corner))))
        .Concat(more));

    /// <summary>How much of a rectangle lies under another, from 0 to 1.</summary>
    public static float Covered(Rect shown, Rect cover)
    {
        var under = shown.Intersect(cover);
        return under.IsEmpty || shown.IsEmpty ? 0 : under.Width * under.Height / (shown.Width * shown.Height);
    }

    /// <summary>Every visible text and pressable thing, one a line, with its rectangle.</summary>
    public static string Describe() => string.Join('\n', [
        .. Ui.VisibleLabels().Select(label => Line("text ", $"\"{label.PlainText.ReplaceLineEndings(" ")}\"", label)),
        .. Ui.Pressables().Where(Sees).Select(widget => Line("press", widget.Name, widget))]);

    private static string Line(string kind, string what, Widget widget) =>
        $"{kind} {what} x={widget.Rect.X:0} y={widget.Rect.Y:0} w={widget.Rect.Width:0} h={widget.Rect.Height:0}";
}
