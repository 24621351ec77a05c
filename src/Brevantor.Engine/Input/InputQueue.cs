namespace Brevantor.Engine.Input;

/// <summary>
/// Takes events from the window or a bot, in virtual pixels, and deals them out to frames so that none is lost:
/// a frame sees at most one press or release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();
    private readonly List<Key> keys = [];
    private bool isSwallowed;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    internal Vector2 Position { get; private set; }
    internal Vector2 Movement { get; private set; }
    internal float Wheel { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }
    internal bool PressAwaitsStep { get; private set; }
    internal bool ReleaseAwaitsStep { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void Move(Vector2 position) => events.Enqueue(new InputEvent(Kind.Move, position));

    public void Press(Vector2 position) => events.Enqueue(new InputEvent(Kind.Press, position));

    public void Release(Vector2 position) => events.Enqueue(new InputEvent(Kind.Release, position));

    /// <summary>Positive notches roll away from the player.</summary>
    public void Scroll(float notches) => events.Enqueue(new InputEvent(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new InputEvent(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new InputEvent(Kind.Text, Text: text));

    internal bool WasPressed(Key key) => keys.Contains(key);

    internal void BeginFrame()
    {
        var previous = Position;
        (Pressed, Released, Wheel, TypedText) = (false, false, 0, "");
        keys.Clear();
        if (World.Current.IsHeld)
        {
            // The click that closes an advert must not reach the level once it moves again.
            EndPhysicsStep();
        }

        while (!Pressed && !Released && keys.Count == 0 && events.TryDequeue(out var next))
        {
            Apply(next);
        }

        // A finger lands anywhere; that jump is not a drag.
        Movement = Pressed ? Vector2.Zero : Position - previous;
    }

    /// <summary>Hides the press of this frame, and its release to come, from everyone who reads the pointer.</summary>
    internal void Swallow() => (Pressed, PressAwaitsStep, IsDown, isSwallowed) = (false, false, false, true);

    internal void EndPhysicsStep() => (PressAwaitsStep, ReleaseAwaitsStep) = (false, false);

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Press when !IsDown && !isSwallowed:
                (Position, IsDown, Pressed) = (next.Point, true, true);
                PressAwaitsStep = !World.Current.IsHeld;
                break;
            case Kind.Release when IsDown:
                (Position, IsDown, Released) = (next.Point, false, true);
                ReleaseAwaitsStep = !World.Current.IsHeld;
                break;
            case Kind.Release when isSwallowed:
                (Position, isSwallowed) = (next.Point, false);
                break;
            case Kind.Wheel:
                Wheel += next.Point.Y;
                break;
            case Kind.Key:
                keys.Add(next.Key);
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
            default:
                Position = next.Point;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
