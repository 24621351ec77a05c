using Brevantor.Game.Services.Local;
using Brevantor.Game.Services.Local.Scene;

namespace Brevantor.Playtest.Bots;

/// <summary>Deals with full-screen adverts.</summary>
public static class AdvertBot
{
    public static bool IsShowing(Playthrough game) => game.Find<FullScreenAdvert>() is { IsShowing: true };

    /// <summary>For a save: adverts inside levels are on and always due, as the remote values may set them.</summary>
    public static void AllowInLevel()
    {
        DataModel.InLevelAds.Value = 1;
        (DataModel.Section1AdsTime.Value, DataModel.Section2AdsTime.Value) = (0, 0);
    }

    /// <summary>Closes the advert, if there is one, as soon as it can be closed. That forfeits a reward.</summary>
    public static void Close(Playthrough game)
    {
        if (IsShowing(game))
        {
            game.Tap(AdvertScreens.CloseButtonName);
            game.Step();
        }
    }

    /// <summary>Waits for a rewarded advert, watches it to its end, and closes it.</summary>
    public static void Watch(Playthrough game)
    {
        game.WaitUntil(() => IsShowing(game), 2, "an advert");
        game.Wait(FullScreenAdvert.RewardedSeconds);
        game.Shot("advert");
        Close(game);
    }
}
