namespace Brevantor.Art.People;

/// <summary>What a face can show. Each is also a state of the face's own animator, under the same name.</summary>
public enum Mood
{
    Calm,
    Worried,
    Angry,
    Happy,
    Hurt,
    Drunk,
    Shocked,
    Smug,
    Stern,
    Blowing,
}
