using Brevantor.Game.Levels.Crime.Prints;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Picks the card that matches the print (after a wrong one, when asked), then slides each strip home.
/// </summary>
public sealed class PrintsBot : ILevelBot
{
    // A drag this long moves a strip by one slice: the strip goes two and a half times as far as the finger.
    private const float OneSlice = 360;
    private const int MostSlides = 8;

    /// <summary>Whether the next game picks a wrong card first.</summary>
    public static bool PicksWrongFirst { get; set; }

    public bool IsPlaying(Playthrough game) => game.Find<FingerPrintManager>() != null;

    public void Play(Playthrough game, bool toWin)
    {
        var manager = game.Find<FingerPrintManager>()!;
        var stage = manager.stages[DataModel.CurrentCrimeLevel.Value % manager.stages.Count];

        // Someone else may have picked the card already and left the face half built.
        if (!manager.section2GameArea.Active)
        {
            PickCard(game, manager, stage);
        }

        foreach (var strip in manager.paginations)
        {
            Slide(game, strip, stage.targetAvatarType);
        }
    }

    private static void PickCard(Playthrough game, FingerPrintManager manager, FingerPrintManager.CheckStage stage)
    {
        game.WaitUntil(() => manager.section1GameArea.Active && manager.Cards.Count > 0, what: "the suspect cards");
        game.Wait(0.8f);
        game.Shot("prints-cards");
        var right = manager.Cards.Index().First(card =>
            card.Item.fingerType == stage.targetFingerType && card.Item.avatarType == stage.targetAvatarType).Index;
        if (PicksWrongFirst)
        {
            game.Tap($"Suspect {(right + 1) % manager.Cards.Count + 1}");
            game.WaitToRead("don't match");
            game.Shot("prints-wrong");
        }

        game.Tap($"Suspect {right + 1}");
        game.WaitUntil(() => manager.section2GameArea.Active && !manager.fingerTransition.Active, 5, "the face");
        game.Wait(0.6f);
        game.Shot("prints-face");
    }

    private static void Slide(Playthrough game, PaginationSlider strip, FingerPrintManager.AvatarType target)
    {
        var frame = (Widget)strip.Object;
        var towardEnd = true;
        for (var slide = 0; slide < MostSlides && strip.CurrentAvatarType != target && strip.CanMove; slide++)
        {
            towardEnd = towardEnd ? strip.sliceIndex < strip.slicedImgs.Count - 1 : strip.sliceIndex == 0;
            var from = frame.Rect.Center;
            game.Drag(from, from + new Vector2(towardEnd ? -OneSlice : OneSlice, 0), 0.4f);
            game.Wait(0.3f);
        }
    }
}
