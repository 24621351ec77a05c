namespace Brevantor.Art.Theme;

/// <summary>A string of beads for the stages of a level: done, now, and still to come.</summary>
public sealed class StepDots : Widget
{
    private const float DotSide = 62;
    private const float Pitch = 96;

    internal StepDots(int count)
        : base(nameof(StepDots))
    {
        Size = new Vector2((count - 1) * Pitch + DotSide, DotSide);
        this.Image(null, UiColors.Ink).Sized(Width - DotSide, 14);
        var row = this.Row(Pitch - DotSide);
        Dots = [.. Enumerable.Range(0, count).Select(_ => row.Disc().Sized(DotSide))];
        Current = 0;
    }

    public IReadOnlyList<Image> Dots { get; }

    /// <summary>The stage being played, from 0. Setting it recolours every dot.</summary>
    public int Current
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Dots.Count; i++)
            {
                Dots[i].Color = i < value ? UiColors.Green : i == value ? UiColors.Yellow : UiColors.Grey;
            }
        }
    }
}
