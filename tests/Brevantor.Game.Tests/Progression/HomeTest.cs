/*
 * Brings the game up to a home screen with its pages closed, for derived tests to work from.
 */
using Brevantor.Game.Services.Local;

namespace Brevantor.Game.Tests.Progression;

/// <summary>A test of the whole game, from a returning player's home screen.</summary>
public abstract class HomeTest : GameTest
{
    protected static int Gold => ResourceManager.GetGoldCount;
    protected static int Diamonds => ResourceManager.GetDiamondCount;

    protected void StartAtHome(string remoteConfig = "{}")
    {
        File.WriteAllText(Host.Data.PathOf(LocalCloudPlatform.FileName), remoteConfig);
        // Overwrites a level set beforehand, so a test needing another must set it after this
        // returns.
        DataModel.CurrentLevel.Value = 1;
        StartGame();
        RunUntil(() => HomeLayoutManager.instance?.Object.IsLive == true);
        Run(1);
        MainPageOrganizator.Required.CloseAll();
    }
}
