namespace Brevantor.Game.Shell.Home;

/// <summary>Scrolls a list by the height of another object, which a clip can animate.</summary>
public sealed class ScrollViewSlider : Component
{
    public required Widget contentRect { get; init; }
    public required Transform slideValue { get; init; }
    public required float maxScrollValue { get; init; }
    public float rate { get; private set; }
    public int objectCount => contentRect.Children.Count;

    public void SetRate(float value) => rate = value;

    protected override void Start() => Place();

    protected override void PhysicsUpdate()
    {
        rate = slideValue.LocalPosition.Y;
        Place();
    }

    private void Place() => contentRect.AnchoredPosition = new Vector2(0, rate * maxScrollValue);
}
