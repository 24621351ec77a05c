namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>A bot's state machine. Nothing leaves death but a fresh start.</summary>
public sealed class RescueBotBehaviour : Component
{
    public const string WeaponParameter = "Weapon";

    /// <summary>The bot's root, which the states move.</summary>
    public required SceneObject parentTransform { get; init; }

    public required Animator animator { get; init; }

    public Dictionary<BotState, IState> botStates { get; } = [];
    public RescueBotData botData { get; private set; } = new();
    public BotProfile? botProfile { get; private set; }
    public BotState currentState { get; private set; } = BotState.Rozeda;

    public SceneObject GetParentTransform => parentTransform;
    public Animator GetPlayerAnimator => animator;
    public RescueBotData BotData => botData;
    public BotProfile? BotProfile => botProfile;

    /// <summary>The aim rig of the gun held.</summary>
    public int GetCurrentRig => animator.GetInt(WeaponParameter) - 1;

    public void AddState(IState state)
    {
        if (!botStates.TryAdd(state.BotState, state))
        {
            Log.Error($"A bot has two states for {state.BotState}.");
        }
    }

    /// <summary>A fresh start: the profile's first state begins with nothing ended before it.</summary>
    public void OnRestartSystem(BotProfile profile)
    {
        (botProfile, botData) = (profile, profile.BotData);
        currentState = profile.startState;
        parentTransform.Position = profile.startingPosition;
        parentTransform.LocalAngles = profile.startRotation;
        botStates[currentState].StartState();
    }

    public void ChangeState(BotState state)
    {
        if (currentState == BotState.Death || currentState == state)
        {
            return;
        }

        botStates[currentState].EndState();
        currentState = state;
        botStates[state].StartState();
    }

    public void OnDeath() => ChangeState(BotState.Death);

    public void OnPlayerDetect()
    {
    }
}
