namespace Brevantor.Game.Services.Store;

/// <summary>A design of store button: its template puts the package's own button into a widget.</summary>
public sealed record IAPButtonLayout(IAPEnums.ButtonDesign buttonType, Func<Widget, IAPPackage, IAPButton> Template)
{
    public string _name => $"{buttonType}";
}
