namespace Brevantor.Game.GuardEvent.RockPaperScissors;

/// <summary>
/// Shows what a couple threw once its round is decided, over each player's head: the winner's throw beats the
/// loser's, so the guard can see who lost, and why, as well as by the outline.
/// </summary>
public sealed class CoupleThrows : Component
{
    /// <summary>The couple: the first loses its round, the second wins it.</summary>
    public required IReadOnlyList<CharController> players { get; init; }

    /// <summary>A sign over each player, hidden until the round is decided.</summary>
    public required IReadOnlyList<SpriteRenderer> signs { get; init; }

    /// <summary>Rock, paper and scissors: each beats the one before it, and the first beats the last.</summary>
    public required IReadOnlyList<Sprite> throws { get; init; }

    /// <summary>What the loser throws; couples differ, so that a row of them shows all three.</summary>
    public int losingThrow { get; init; }

    private bool isShown;

    protected override void Start()
    {
        foreach (var sign in signs)
        {
            sign.Object.Hide();
        }
    }

    protected override void Update()
    {
        if (!isShown && players[0].IsTarget && players[1].IPlay)
        {
            isShown = true;
            for (var i = 0; i < signs.Count; i++)
            {
                signs[i].Sprite = throws[(losingThrow + i) % throws.Count];
                signs[i].Object.Show();
            }
        }

        for (var i = 0; i < signs.Count; i++)
        {
            if (players[i].IsDead && signs[i].Object.Active)
            {
                signs[i].Object.Hide();
            }
        }
    }
}
