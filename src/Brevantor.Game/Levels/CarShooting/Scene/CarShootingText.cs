/*
 * Holds two integer constants for the car shooting scene.
 */
namespace Brevantor.Game.Levels.CarShooting.Scene;

public static class CarShootingText
{
    public const int NoThanks = 967;
    public const int OfferPitch = 3850;
}
