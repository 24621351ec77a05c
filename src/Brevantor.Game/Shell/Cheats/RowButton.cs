namespace Brevantor.Game.Shell.Cheats;

/// <summary>The button of a cheat row, with its faces for before and after it is used.</summary>
public sealed record RowButton(Image buttonImg, Label buttonTxt, Sprite activeSprite, Sprite passiveSprite)
{
    public void Show(string caption, bool isActive) =>
        (buttonTxt.Text, buttonImg.Sprite) = (caption, isActive ? activeSprite : passiveSprite);
}
