using Brevantor.Game.Services.Store;

namespace Brevantor.Playtest.Bots;

/// <summary>Goes shopping.</summary>
public static class StoreBot
{
    /// <summary>The next start is a fourth one, which opens with no offer.</summary>
    public const int QuietOpenCount = 3;

    public static (int Gold, int Diamonds, int Tickets) Wallet =>
        (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount, ResourceManager.GetSkipAdTicketCount);

    public static IAPButton Seller(int package) => IAPManager.Required.iAPPackages[package].iAPButton!;

    /// <summary>Starts a returning player and waits for a quiet home screen.</summary>
    public static void Arrive(Playthrough game, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 2);
            DataModel.AppOpenCount.Value = QuietOpenCount;
            prepareSave?.Invoke();
        });
        game.GoHome();
    }

    /// <summary>Scrolls the open store page until the widget is clear of the tab bar.</summary>
    public static void Browse(Playthrough game, Widget widget)
    {
        var list = MainPageManager.Required.storeRectTra;
        game.ScrollTo(list, widget);
        game.WaitUntil(() =>
        {
            var isClear = widget.Rect.Min.Y > MainPageManager.Required.bottomButtonRectTra.Height + 40;
            if (!isClear)
            {
                game.World.Input.Scroll(-1);
            }

            game.Wait(Gestures.ReactionSeconds);
            return isClear;
        });
    }

    /// <summary>Finds a package on the open store page and presses its price.</summary>
    public static void Choose(Playthrough game, int package)
    {
        var button = (Widget)Seller(package).Object;
        Browse(game, button);
        game.Tap(button);
    }

    /// <summary>Presses Buy on the payment sheet.</summary>
    public static void Pay(Playthrough game)
    {
        game.Tap("ConfirmPurchase");
        game.Wait(0.5f);
    }

    public static void Buy(Playthrough game, int package)
    {
        Choose(game, package);
        Pay(game);
    }
}
