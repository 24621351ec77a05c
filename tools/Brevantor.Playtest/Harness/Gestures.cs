namespace Brevantor.Playtest.Harness;

/// <summary>A player's hands, at a player's pace: the only way a bot acts on the game.</summary>
public static class Gestures
{
    public const float ReactionSeconds = 0.3f;

    private const float PressSeconds = 0.07f;
    private const float SteerSeconds = 0.1f;
    private const float QuickestMoveSeconds = 0.05f;
    private const float Patience = 15;
    private const float StillPixels = 6;

    private static int doubledCount;

    /// <summary>
    /// Whether every click comes twice, as from an impatient player: by turns both within one frame, and the
    /// second one frame after the first is released.
    /// </summary>
    public static bool DoublesPresses { get; set; }

    /// <summary>
    /// Runs a gesture with single clicks even while presses are doubled: for a press whose second click is meant to
    /// count, such as a key typed twice or a toggle that flips back. (A second click that would land on a page the
    /// first one opened or closed onto is swallowed by the game itself.)
    /// </summary>
    public static void Once(Action gesture)
    {
        var doubles = DoublesPresses;
        DoublesPresses = false;
        try
        {
            gesture();
        }
        finally
        {
            DoublesPresses = doubles;
        }
    }

    extension(Playthrough game)
    {
        public void Down(Vector2 point)
        {
            game.World.Input.Press(OnScreen(point));
            game.Step();
        }

        public void Move(Vector2 to, float seconds)
        {
            var from = Pointer.Position;
            var frames = (int)MathF.Ceiling(MathF.Max(seconds, QuickestMoveSeconds) * Time.FramesPerSecond);
            for (var frame = 1; frame <= frames; frame++)
            {
                game.World.Input.Move(Vector2.Lerp(from, OnScreen(to), (float)frame / frames));
                game.Step();
            }
        }

        public void Up()
        {
            game.World.Input.Release(Pointer.Position);
            game.Step();
        }

        /// <summary>
        /// Presses at <paramref name="grip"/> and, a tenth of a second at a time until <paramref name="isDone"/>, moves
        /// by what <paramref name="nudge"/> asks, at most <paramref name="longest"/> each way. A move that would leave
        /// <paramref name="reach"/> (the screen, unless given) lifts the finger and presses again at the grip, as a
        /// thumb that runs out of room does. It lifts at the end, once <paramref name="whileHeld"/> has run, and gives
        /// up, false, once the nudge is null or <paramref name="patience"/> seconds have gone.
        /// </summary>
        public bool Steer(
            Vector2 grip,
            Func<bool> isDone,
            Func<Vector2?> nudge,
            Vector2 longest,
            float patience,
            Func<Vector2, bool>? reach = null,
            Action? whileHeld = null)
        {
            game.Down(grip);
            for (var seconds = 0f; !isDone(); seconds += SteerSeconds)
            {
                if (seconds > patience || nudge() is not { } step)
                {
                    game.Up();
                    return false;
                }

                var next = Pointer.Position + Vector2.Clamp(step, -longest, longest);
                if (reach?.Invoke(next) ?? Screen.Bounds.Contains(next))
                {
                    game.Move(next, SteerSeconds);
                }
                else
                {
                    game.Up();
                    game.Wait(SteerSeconds);
                    game.Down(grip);
                }
            }

            whileHeld?.Invoke();
            game.Up();
            return true;
        }

        /// <summary>Takes a moment to react, then presses and releases.</summary>
        public void Tap(Vector2 point)
        {
            game.Wait(ReactionSeconds);
            game.Click(point);
        }

        /// <summary>Waits until the widget can be pressed and has come to rest, then taps it.</summary>
        public void Tap(Widget widget) => game.Click(game.AimAt(() => widget, $"'{widget}'"));

        /// <summary>The same for a visible label or an object name.</summary>
        public void Tap(string textOrName) =>
            game.Click(game.AimAt(() => Sight.Pressable(textOrName), $"'{textOrName}'"));

        /// <summary>Two clicks in quick succession, as an impatient player gives.</summary>
        public void DoubleTap(Widget widget)
        {
            game.Tap(widget);
            game.Click(Pointer.Position);
        }

        /// <summary>Taps the widget if it is still pressable after a moment's thought; says whether it did.</summary>
        public bool TryTap(Widget widget)
        {
            game.Wait(ReactionSeconds);
            if (Sight.PressPoint(widget) is not { } point)
            {
                return false;
            }

            game.Click(point);
            return true;
        }

        public void Drag(Vector2 from, Vector2 to, float seconds)
        {
            game.Wait(ReactionSeconds);
            game.Down(from);
            game.Move(to, seconds);
            game.Up();
        }

        /// <summary>Rolls the wheel over a list until the item can be seen whole.</summary>
        public void ScrollTo(ScrollView list, Widget item)
        {
            game.Move(list.Rect.Center, ReactionSeconds);
            game.WaitUntil(() =>
            {
                var (view, target) = (list.Rect, item.Rect);
                var isIn = view.Contains(target.Min + Vector2.One) && view.Contains(target.Max - Vector2.One);
                var isFurtherOn = list.Axes == Axes.Horizontal
                    ? target.Center.X > view.Center.X
                    : target.Center.Y < view.Center.Y;
                if (!isIn)
                {
                    game.World.Input.Scroll(isFurtherOn ? -1 : 1);
                    game.Wait(ReactionSeconds / 2);
                }

                return isIn;
            }, what: $"'{item}' to scroll into view");
        }

        public void Type(string text)
        {
            foreach (var letter in text.EnumerateRunes())
            {
                game.World.Input.Type(letter.ToString());
                game.Wait(PressSeconds);
            }
        }

        public void Press(Key key)
        {
            game.World.Input.PressKey(key);
            game.Wait(PressSeconds);
        }

        /// <summary>Waits until a visible label contains the text.</summary>
        public void WaitToRead(string text) => game.WaitUntil(() => Sight.Reads(text), what: $"the text '{text}'");

        private void Click(Vector2 point)
        {
            var doubling = DoublesPresses ? ++doubledCount % 2 : -1;
            if (doubling == 0)
            {
                // Both clicks reach the game together.
                game.World.Input.Press(OnScreen(point));
                game.World.Input.Release(OnScreen(point));
            }

            game.Down(point);
            game.Wait(PressSeconds);
            game.Up();
            if (doubling == 1)
            {
                game.Down(point);
                game.Up();
            }
        }

        private Vector2 AimAt(Func<Widget?> find, string what)
        {
            Vector2? Look() => find() is { } widget ? Sight.PressPoint(widget) : null;

            var deadline = Time.RealNow + Patience;
            while (Time.RealNow < deadline)
            {
                var noticed = Look();
                game.Wait(ReactionSeconds);
                if (noticed != null && Look() is { } point && Vector2.Distance(point, noticed.Value) < StillPixels)
                {
                    return point;
                }
            }

            throw new PlaytestFailure($"{what} could not be pressed within {Patience} s.");
        }
    }

    private static Vector2 OnScreen(Vector2 point) =>
        Screen.Bounds.Contains(point) ? point : throw new PlaytestFailure($"{point} is off the screen.");
}
