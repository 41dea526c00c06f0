namespace Lantern.Games.Cards.QiuQiu3D;

/// <summary>Where one seat's things lie on the cloth.</summary>
/// <param name="Head">The player's head, with the plate under it.</param>
/// <param name="Tiles">The middle of the row of tiles.</param>
/// <param name="Stack">The chips in hand.</param>
/// <param name="Bet">The chips bet in this round.</param>
/// <param name="Button">The dealer's button.</param>
public sealed record SeatPlace(Vector3 Head, Vector3 Tiles, Vector3 Stack, Vector3 Bet, Vector3 Button)
{
    /// <summary>The same place on the other side of the table.</summary>
    public SeatPlace Mirrored => new(Mirror(Head), Mirror(Tiles), Mirror(Stack), Mirror(Bet), Mirror(Button));

    /// <summary>The place on the history's small table, whose plates are larger in proportion and need more room.</summary>
    public SeatPlace Replayed => this with
    {
        Head = Head * new Vector3(1.06f, 1, 1.1f),
        Tiles = Tiles * new Vector3(0.9f, 1, 0.86f),
        Button = Vector3.Lerp(Stack, Button, 0.2f),
    };

    static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
