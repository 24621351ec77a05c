using Brevantor.Game.Levels.Crime.Questioning;

namespace Brevantor.Playtest.Bots;

/// <summary>Hears the suspect out, answers, and arrests (or, to lose, releases) at the end.</summary>
public sealed class QuestioningBot : ILevelBot
{
    private const int MostAnswers = 12;

    /// <summary>Which answer the bot gives when there are two; it wraps when a line offers only one.</summary>
    public static int PreferredAnswer { get; set; }

    /// <summary>Gives the other answer at every second line, starting from the preferred one.</summary>
    public static bool Alternates { get; set; }

    public bool IsPlaying(Playthrough game) => game.Find<QuestioningManager>() != null;

    public void Play(Playthrough game, bool toWin)
    {
        var manager = game.Find<QuestioningManager>()!;
        for (var answer = 0; answer < MostAnswers; answer++)
        {
            game.WaitUntil(() => Sight.Sees(manager.decisionPanel) || Sight.CanPress(manager.choice1Box), 15,
                "an answer or the decision");
            if (Sight.Sees(manager.decisionPanel))
            {
                break;
            }

            game.Wait(0.3f);
            game.Shot("questioning");
            var pick = Alternates ? (PreferredAnswer + answer) % 2 : PreferredAnswer;
            var second = pick == 1 && Sight.CanPress(manager.choice2Box);
            game.Tap(second ? manager.choice2Box : manager.choice1Box);
        }

        game.WaitUntil(() => Sight.CanPress("Arrest"), 10, "the decision panel");
        game.Shot("decision");
        game.Tap(toWin ? "Arrest" : "Release");
        game.Wait(0.5f);
        game.Shot(toWin ? "arrested" : "released");
    }
}
