namespace Brevantor.Playtest.Bots;

/// <summary>The way into an operation's mission ladder from home, and back to it after a mission.</summary>
public static class Ladders
{
    public const string PlayMission = "PlayMission";

    extension(Playthrough game)
    {
        /// <summary>From home, opens the ladder behind a button and waits until its mission can be played.</summary>
        public void OpenLadder(string button)
        {
            game.GoHome();
            game.Tap(button);
            game.WaitUntil(() => Sight.CanPress(PlayMission));
            game.Wait(0.5f);
            game.Shot("ladder");
        }

        /// <summary>From the level's end, through the result screen, back to the ladder that home reopens.</summary>
        public void BackToLadder(string what = "the ladder after the result") => game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                foreach (var way in (string[])["Next", "Continue"])
                {
                    if (Sight.CanPress(way))
                    {
                        game.Tap(way);
                    }
                }

                return !game.IsInLevel && (Sight.CanPress(PlayMission) || Sight.CanPress("PlayMissionForAdvert"));
            },
            40,
            what);
    }
}
