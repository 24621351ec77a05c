namespace Brevantor.Game.Shell.Hub;

/// <summary>The colour of each decision button, by name.</summary>
public sealed record ButtonColors(
    string bordercheckLetgo = "green",
    string bordercheckPolice = "yellow",
    string bordercheckDog = "red",
    string bordercheckMirror = "green",
    string bordercheckFlash = "red",
    string bordercheckDetector = "red",
    string bordercheckBaton = "yellow",
    string bordercheckTazer = "red",
    string bordercheckPeppergas = "red",
    string streetcarLetgo = "green",
    string streetcarTicket = "blue",
    string streetcarCartow = "red",
    string readplateLetgo = "green",
    string readplatePullover = "yellow",
    string readplateRam = "red",
    string airportxrayBaton = "yellow",
    string airportxrayTazer = "red",
    string airportxrayPeppergas = "red",
    string chaseCar = "yellow",
    string chaseMoto = "red",
    string chaseHeli = "red",
    string successNext = "green",
    string successMultiply = "purple");
