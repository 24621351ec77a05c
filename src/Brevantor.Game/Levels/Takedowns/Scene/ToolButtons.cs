using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;

namespace Brevantor.Game.Levels.Takedowns.Scene;

/// <summary>The row of takedown buttons that a post shows once a suspect has drawn a knife.</summary>
public static class ToolButtons
{
    /// <summary>What the three buttons say, and the advert placements that pay for the taser and the spray.</summary>
    public sealed record Offer(int Baton, int Taser, int Spray, string TaserPlacement, string SprayPlacement);

    /// <summary>
    /// Fills <paramref name="row"/> with the baton, the taser and the spray, the paid two with an advert mark, and puts
    /// their rules on <paramref name="host"/>, with tools that the kit makes for a suspect at
    /// <paramref name="suspectAt"/>, seen by a camera that looks along +z.
    /// </summary>
    public static TakedownButtons Build(
        SceneObject host, Widget row, Vector2 buttonSize, SkipAdSceneHolder tickets, TakedownKit kit,
        Vector3 suspectAt, Offer offer)
    {
        TakedownButtons? rules = null;
        Button("Baton", ButtonRole.Secondary, Icon.Baton, offer.Baton, () => rules!.OnBatonClick());
        var taser = Button("Taser", ButtonRole.Attention, Icon.Taser, offer.Taser, () => rules!.OnTazerGunClick());
        var spray = Button("Spray", ButtonRole.Danger, Icon.PepperSpray, offer.Spray, () => rules!.OnPepperGasClick());
        rules = host.Add(new TakedownButtons
        {
            suspectBtns = row,
            batonManager = kit.Baton(suspectAt, HitCoordinate.XY),
            tazerManager = kit.Taser(suspectAt),
            pepperGasManager = kit.Spray(suspectAt, HitCoordinate.XY),
            tazerVidObj = taser.AdvertMark(tickets).Hidden(),
            pepperVidObj = spray.AdvertMark(tickets).Hidden(),
            tazerPlacement = offer.TaserPlacement,
            pepperPlacement = offer.SprayPlacement,
        });
        return rules;

        CaptionButton Button(string name, ButtonRole role, Sprite icon, int caption, Action press) =>
            row.Button(name, "", role, icon).Captioned(caption).Sized(buttonSize.X, buttonSize.Y).OnClick(press);
    }

}
