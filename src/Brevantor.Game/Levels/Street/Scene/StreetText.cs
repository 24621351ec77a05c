/*
 * Gives the fixed phrases of street duty their numbers in the text table, from 2000 up;
 * PocketItem's names begin at 2050.
 */
namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>The text ids of street duty. Each suspect's own lines are in a <see cref="Script"/>.</summary>
public static class StreetText
{
    public const int TapToStart = 2000;
    public const int AimHint = 2001;
    public const int HoldHint = 2002;
    public const int DecideHint = 2003;
    public const int SearchHint = 2004;
    public const int Talk = 2005;
    public const int SaySearch = 2008;
    public const int SayArrest = 2009;
    /// <summary>
    /// Numbered after SayArrest but listed before it in SuspectScene.Lines, where the order has to
    /// match LETGO, ARREST in the questioning.
    /// </summary>
    public const int SayLetGo = 2010;
    public const int VipTitle = 2011;
    public const int VipPitch = 2012;
    public const int VipAccept = 2013;
    public const int VipRefuse = 2014;
    public const int ArmedTitle = 2015;
    public const int ArmedPitch = 2016;
    public const int ArmedAccept = 2017;
    public const int ArmedRefuse = 2018;
    public const int Taser = 2019;
    public const int Wanted = 2020;
}
