/*
 * Plays the ways a street stop can end by force: a fight lost to a knife, a fight won with the
 * taser, and plain arrests with their animations. Stabbed and Tasered both enter the fight through
 * DrawTheTaser, then either leave the taser unused or hand over to TakedownBot. Arrests starts its
 * own level and follows the saved animation counter from one arrest to the next.
 */
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>How suspects are taken off the street: by colleagues, by taser, or not at all.</summary>
public static class TakedownScenarios
{
    private const int PlainLayout = 1;
    private const int ArmedLastLayout = 3;
    private const int ArmedSecondLayout = 5;

    [Scenario("street/lose")]
    public static void Stabbed(Playthrough game)
    {
        var taser = DrawTheTaser(game, ArmedLastLayout);
        // The taser is never fired, so the hits mount up. IsFighting is checked before each wait:
        // after four hits the fight must still be on, and each hit has 3 seconds to land.
        for (var stab = 1; stab <= 5; stab++)
        {
            Expect.True(taser.IsFighting, "the fight to go on until the fifth stab");
            game.WaitUntil(() => taser.hitManager.HitCount == stab, 3);
            game.Wait(0.1f);
            game.Shot("stabbed");
        }

        // Read before the fail screen, so that the comparison after GoHome shows that a loss pays
        // nothing.
        var gold = ResourceManager.GetGoldCount;
        game.PlayLevel(win: false);
        game.Wait(1.5f);
        game.Shot("headline");
        var screen = FailPanelManager.Required;
        var injuries = screen.Headlines[FailPanelManager.FailNewsTitle.Injury].Select(id => Localizator.Localize(id));
        Expect.True(injuries.Contains(screen.newTitle.Text), "the headline to tell of an injury");

        game.GoHome();
        Expect.Equal(gold, ResourceManager.GetGoldCount);
        // A lost level still counts: the layout counter goes from 3 to 4.
        Expect.Equal((2, ArmedLastLayout + 1), (DataModel.CurrentLevel.Value, DataModel.StreetCopLevelData.Value));
        Expect.Equal((0, 0), (DataModel.BorderCheckNumber.Value, DataModel.XrayKabinNumber.Value));
    }

    [Scenario("street/taser")]
    public static void Tasered(Playthrough game)
    {
        DrawTheTaser(game, ArmedSecondLayout);
        new TakedownBot().Play(game, toWin: true);
        game.Wait(1);
        game.Shot("shock");
        // Index 1 is the armed suspect of this layout, and his cuffs must show within 2.2 seconds.
        game.WaitUntil(() => StreetBot.Suspects[1].handCuffs.Active, 2.2f);
        game.Wait(1.2f);
        game.Shot("cuffed");

        var gold = ResourceManager.GetGoldCount;
        game.GoHome();
        Expect.Equal(Rewards.FullGold, ResourceManager.GetGoldCount - gold, "the gold paid");
    }

    [Scenario("street/arrests")]
    public static void Arrests(Playthrough game)
    {
        // Starting the saved counter at 2 fixes which animation comes first; next below starts at
        // the same number and is kept in step with it.
        StreetBot.Begin(game, PlainLayout, () => DataModel.streetCopAnimationCounter.Value = 2);
        StreetBot.SetOff(game);
        var (level, next) = (StreetCop_GameManager.Instance, 2);
        foreach (var suspect in StreetBot.Suspects.SkipLast(1))
        {
            StreetBot.Stop(game, suspect);
            StreetBot.Decide(game, arrest: true);
            game.Wait(1);
            game.Shot("cuffed");
            game.Wait(1.4f);
            game.Shot("backup");
            game.Wait(0.7f);
            game.Shot("taken");
            // A suspect placed under cartMoverPolice uses none of the named animations, so next
            // stays put and the saved counter must too. Otherwise suspect and colleague play the
            // same name, and next wraps to 0 after the last.
            if (suspect.Object.Parent != level.cartMoverPolice)
            {
                Expect.Equal(level.animationNames[next], suspect.GetmAnimator.CurrentState);
                Expect.Equal(level.animationNames[next], level.fightherCop!.CurrentState);
                next = (next + 1) % level.animationNames.Count;
            }

            Expect.Equal(next, DataModel.streetCopAnimationCounter.Value);
        }
    }

    /// <summary>
    /// The bot plays the street part until the fight begins. A missing TazerManager fails the
    /// scenario here, which also covers Tasered, where the result is ignored.
    /// </summary>
    private static TazerManager DrawTheTaser(Playthrough game, int layout)
    {
        StreetBot.Begin(game, layout);
        new StreetBot().Play(game, toWin: true);
        game.Wait(0.5f);
        game.Shot("armed");
        return game.Find<TazerManager>() ?? throw new PlaytestFailure("The taser was not drawn.");
    }
}
