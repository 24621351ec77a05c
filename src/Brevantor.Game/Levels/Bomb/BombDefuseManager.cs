namespace Brevantor.Game.Levels.Bomb;

/// <summary>
/// The keypad behind the wires: four digits are typed and checked. The right code defuses the bomb; the fourth
/// wrong one sets it off. Keys act only while the code is being typed, and not while the display shakes.
/// </summary>
public sealed class BombDefuseManager : Component
{
    public const string ShakeState = "Shake";

    private const int Places = 4;
    private const int WrongCodesAllowed = 3;
    private const float ReachOfTaps = 200;
    private const float KeySeconds = 0.15f;
    private const float PressedKey = 0.9f;
    private const string Empty = "*";
    private static readonly Color Wrong = new(1, 0, 0, 1);
    private static readonly Color Right = new(0, 1, 0, 1);

    public required Label bgText { get; init; }

    /// <summary>The display of the four places.</summary>
    public required Label frontText { get; init; }

    public required Animator frontAnimator { get; init; }

    /// <summary>Where the scene shows the code to type.</summary>
    public required Label passwordText { get; init; }

    public RopeGameManager ropeGameManager { get => field.Wired(this); set; }

    /// <summary>Each has four characters at least; only the first four are typed.</summary>
    public required IReadOnlyList<string> passwords { get; init; }

    public string[] enteredPassword { get; } = [Empty, Empty, Empty, Empty];
    public string[] currentPassword { get; } = new string[Places];
    public int currentCounter { get; private set; }
    public bool defuseStart { get; private set; }
    public int wrongCount { get; private set; }

    /// <summary>Set by a wrong code until the display has been cleared.</summary>
    public bool lockInput { get; private set; }

    public void SetBombDefuse()
    {
        bgText.Text = "";
        var code = passwords[Rng.Range(0, passwords.Count)];
        for (var i = 0; i < Places; i++)
        {
            currentPassword[i] = code[i].ToString();
        }

        passwordText.Text = code;
        ClearDisplay();
        wrongCount = 0;
        defuseStart = true;
    }

    public void Resetting() => SetBombDefuse();

    public void KeyPressed(int id)
    {
        if (SoundManager.instance is { } sounds)
        {
            sounds.Play(WhichSound.BombButton);
            Helper.Vibrate(VibrationType.Light);
        }

        switch (id)
        {
            case BombButton.Enter:
                CheckPasswordCorrect();
                break;
            case BombButton.Delete when currentCounter > 0:
                enteredPassword[--currentCounter] = Empty;
                UpdateFront();
                break;
            case >= 0 when currentCounter < Places:
                enteredPassword[currentCounter++] = $"{id}";
                if (currentCounter == Places)
                {
                    CheckPasswordCorrect();
                }

                UpdateFront();
                break;
        }
    }

    /// <summary>A code shorter than four compares its empty places too, so it is always wrong.</summary>
    public void CheckPasswordCorrect()
    {
        if (!enteredPassword.SequenceEqual(currentPassword))
        {
            frontAnimator.CrossFade(ShakeState, 0.1f);
            frontText.Color = Wrong;
            currentCounter = 0;
            lockInput = true;
            if (++wrongCount > WrongCodesAllowed)
            {
                ropeGameManager.GameFailed();
            }

            return;
        }

        frontText.Color = Right;
        ropeGameManager.GameFinished();
        MainPageOrganizator.Required.dontRankUp = false;
    }

    public void UpdateFront() => frontText.Text = string.Concat(enteredPassword);

    /// <summary>Clears the display after a wrong code; the count of wrong codes stays.</summary>
    public void ResetAfterWrong()
    {
        bgText.Text = "";
        ClearDisplay();
        defuseStart = true;
    }

    protected override void Update()
    {
        if (!defuseStart || lockInput || !ropeGameManager.IsThatState(RopeGameState.Defuse) || !Pointer.Pressed)
        {
            return;
        }

        var ray = RopeLevelManager.Required.gameCamera.ScreenToRay(Pointer.Position);
        if (Casts.Ray(ray, ReachOfTaps, Layers.AllBut(GameLayers.Wire)) is { Object.Tag: "Button" } hit
            && hit.Object.Get<BombButton>() is { } key)
        {
            KeyPressed(key.id);
            var rest = key.RestScale;
            key.Object.KillTweens();
            key.Object.Sequence()
                .Append(key.Object.TweenScale(rest * PressedKey, KeySeconds))
                .Append(key.Object.TweenScale(rest, KeySeconds));
        }
    }

    private void ClearDisplay()
    {
        Array.Fill(enteredPassword, Empty);
        UpdateFront();
        frontText.Color = Color.White;
        currentCounter = 0;
        lockInput = false;
    }
}
