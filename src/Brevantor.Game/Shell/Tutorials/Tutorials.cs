using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Shell.Tutorials;

/// <summary>One spotlight tutorial: the button to press, and what the captain says of it.</summary>
/// <param name="captainLocalID">Negative for no line.</param>
public sealed record Tutorials(int captainLocalID, CaptainPose captainPose, float captainYPos = -200)
{
    private const float CrimeAdviceHeight = -460;

    /// <summary>Set by the feature that owns the button.</summary>
    public Widget? tutorialButton { get; set; }

    public float padding { get; init; } = 25;

    /// <summary>Of the hand, in degrees.</summary>
    public float rotation { get; init; }

    public Vector2 offset { get; init; }
    public TutorialFocuser.InfoPosition infoPos { get; init; }
    public TutorialFocuser.ClickType clickType { get; init; }

    public void ShowTutorial(TutorialFocuser focuser, Widget button)
    {
        var captain = CaptainController.Required;
        focuser.Focus(button, captainLocalID, infoPos, padding, clickType, rotation, offset);
        if (captainLocalID >= 0)
        {
            captain.SendCaptainMessage(captainLocalID, captainPose, useBackground: false, captainYPos);
        }

        if (captainLocalID != HomeText.CrimeBoardTutorial)
        {
            return;
        }

        if (!DataModel.FtueIsCaptainShowedCrimeboard.Value)
        {
            DataModel.FtueIsCaptainShowedCrimeboard.Value = true;
            AmplitudeManager.SendFTUEEvent(13, "Crime Board", 1, "crimeboard_menu_open", tutorialEnd: true);
        }

        captain.SendCaptainMessage(
            HomeText.CrimeBoardAdvice, CaptainPose.Thinking, useBackground: true, CrimeAdviceHeight);
        DataModel.IsCaptainShowedCrimeboard.Value = true;
    }
}
