namespace Brevantor.Engine.Animation;

/// <summary>A way out of a state, open once it has played this fraction and all the conditions hold.</summary>
internal sealed record StateTransition(string To, float FadeSeconds, float? After, When[] Conditions);
