using Brevantor.Game.Levels.ParkedCars;
using Brevantor.Game.Levels.Street;
using StreetCamera = Brevantor.Game.Levels.Street.CamController;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Plays the parked cars: picks each car, reads its card, and lets it go, tickets it or has it towed.
/// </summary>
public sealed class ParkedCarsBot : ILevelBot
{
    /// <summary>Far enough to each side for the crane to take hold, then back over the middle.</summary>
    private const float CraneSwing = 380;

    private static readonly Vector2 CraneThumb = new(540, 900);

    public static IReadOnlyList<CarDefinition> Cars =>
        [.. StreetCop_LevelManager.Instance.levelNpcs.OfType<CarDefinition>()];

    private static StreetCamera Eye => StreetCamera.Instance;
    private static bool IsWalking => Eye.isActive && LevelManager.Required.game_context == GameContext.InLevel;

    private static CarDefinition? NextCar => Cars.FirstOrDefault(car =>
        IsWalking && car.mCollider is { Enabled: true } && car.Object.Position.Z > Eye.Object.Position.Z);

    public bool IsPlaying(Playthrough game) =>
        game.Find<StreetCop_GameManager>() is { isCarTicket: true } && NextCar != null;

    public void Play(Playthrough game, bool toWin)
    {
        StreetBot.SetOff(game);
        while (NextCar is { } car)
        {
            Stop(game, car);
            if (CardShowsAnOffence() == toWin)
            {
                Ticket(game, car, refuseBribe: toWin);
            }
            else
            {
                LetGo(game, car);
            }
        }
    }

    /// <summary>Starts the game as a returning player on the parked cars, in a layout.</summary>
    public static void Begin(Playthrough game, int layout, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: ParkedCarsLevel);
            DataModel.LevelOrder.Value = [ParkedCarsScene];
            DataModel.CarTicketLevelData.Value = layout;
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    /// <summary>The first campaign level that is played among parked cars in the shipped level order.</summary>
    public const int ParkedCarsLevel = 13;

    private const int ParkedCarsScene = 4;

    /// <summary>Takes the car's offer first, if it has one.</summary>
    public static void Stop(Playthrough game, CarDefinition car)
    {
        RadioBot.Listen(game);
        StreetBot.Stop(game, car, "Ticket");
        StreetBot.TakeOffer(game);
        game.WaitUntil(() => Sight.CanPress("Ticket"), what: "the car's choices");
    }

    /// <summary>
    /// What the player reads off the card on the screen: all three checks in view, and one of them marked red.
    /// </summary>
    public static bool CardShowsAnOffence()
    {
        var card = CarUIIDCard.Instance;
        Expect.True(card.idCardHolder is { } holder && holder.IsLive, "the car's card on the screen");
        Expect.True(card.carInfoImages.All(Sight.Sees), "all three checks on the card");
        Expect.True(
            card.carInfoImages.All(row => LooksRed(row.Color) || LooksGreen(row.Color)), "each check green or red");
        return card.carInfoImages.Any(row => LooksRed(row.Color));
    }

    private static bool LooksRed(Color c) => c.R > 1.5f * c.G && c.R > 1.5f * c.B;

    private static bool LooksGreen(Color c) => c.G > 1.2f * c.R && c.G > 1.2f * c.B;

    /// <summary>A random take of the sound is playing.</summary>
    public static bool Hears(WhichSound sound) => Hearing.Hears(sound);

    public static void LetGo(Playthrough game, CarDefinition car)
    {
        game.Tap("Let go");
        WalkOn(game, car);
    }

    /// <summary>Writes the ticket; a driver offers a bribe first.</summary>
    public static void Ticket(
        Playthrough game, CarDefinition car, bool refuseBribe = true, Action? whilePrinting = null, Action? atOffer =
            null)
    {
        game.Tap("Ticket");
        if (car.isContainChar)
        {
            game.WaitUntil(() => Sight.CanPress("Refuse"), what: "the driver's offer");
            atOffer?.Invoke();
            game.Tap(refuseBribe ? "Refuse" : "Take it");
        }

        if (whilePrinting != null)
        {
            game.Wait(2.3f);
            whilePrinting();
        }

        WalkOn(game, car);
    }

    /// <summary>Calls the truck, and swings the crane out to the car and back over the bed.</summary>
    /// <param name="payForIt">Watches the advert that the tow takes, when it is not free.</param>
    public static void Tow(
        Playthrough game, CarDefinition car, Action? payForIt = null, Action? onHold = null, Action? onReady = null,
        Action? onGone = null)
    {
        var winch = (TowWinchControlBox)Eye.towWinchControlBox!;
        game.Tap("Tow");
        payForIt?.Invoke();
        game.Wait(1.5f);
        game.Shot("truck-coming");
        game.WaitUntil(() => winch.Object.IsLive, 20, "the crane to be ready");
        game.Wait(1);
        game.Shot("crane-ready");
        onReady?.Invoke();
        game.Down(CraneThumb);
        game.Move(CraneThumb + Vector2.UnitX * CraneSwing, 1.2f);
        game.WaitUntil(() => winch.IsCarryingCar, 5, "the crane to take hold of the car");
        game.Wait(1.6f);
        onHold?.Invoke();
        game.Move(CraneThumb - Vector2.UnitX * CraneSwing / 3, 1.2f);
        game.Up();
        game.WaitUntil(() => !winch.Object.IsLive, 5, "the car to be set down on the bed");
        game.Shot("on-the-bed");
        game.WaitUntil(() => !car.Object.IsLive, 10, "the truck to drive off with the car");
        onGone?.Invoke();
        WalkOn(game, car);
    }

    public static void WalkOn(Playthrough game, CarDefinition car) =>
        game.WaitUntil(() => Eye.isActive || car.isLastNPC, 25, "the walk to go on");
}
