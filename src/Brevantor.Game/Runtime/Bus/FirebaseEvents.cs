namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics of push messaging.</summary>
public static class FirebaseEvents
{
    public const string ON_MESSAGING_INITIALIZE = "firebase_events.on_messaging_initialize";

    /// <summary>Carries the token, a string.</summary>
    public const string ON_GET_FIREBASE_TOKEN = "firebase_events.on_get_firebase_token";
}
