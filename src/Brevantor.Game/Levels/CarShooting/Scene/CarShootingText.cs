namespace Brevantor.Game.Levels.CarShooting.Scene;

public static class CarShootingText
{
    public const int NoThanks = 967;
    public const int OfferPitch = 3850;

    /// <summary>The fail screen's headline when a car gets through.</summary>
    public const int Headline = 3851;
}
