using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>A small table in the cloth of its stakes, with a figure on each taken seat and the count in the middle.</summary>
public sealed class TableSketch : Image
{
    const int MostSeatsDrawn = 10;
    const float SeatSize = 28;

    // The seats lie on a stadium a little outside the rail's middle.
    const float Radius = 41;
    const float HalfStraight = 32;

    static readonly string[] Cloths = [.. RoomTexts.TypeNames.Select((_, tab) => $"lobby/room_table_{tab}")];

    readonly Label count = new(Theme.Heading with { Size = 22, Tabular = true, Shadow = Palette.Shade.Faded(0.5f) }) { Name = "Players" };
    readonly Picture? takenSeat;
    readonly Picture? freeSeat;
    (int Players, int Seats) shown;

    public TableSketch()
    {
        (takenSeat, freeSeat) = (Stage.FindPicture("lobby/room_seat_taken"), Stage.FindPicture("lobby/room_seat_free"));
        this.Sized(160, 96).Add(count.Wide(88).At(0, -2));
    }

    public void Show(int roomType, int players, int seats)
    {
        Source = Cloths[Math.Clamp(RoomTypes.TabOf(roomType), 0, Cloths.Length - 1)];
        count.Text = $"{players}/{seats}";
        count.Color = players >= seats ? Palette.Accent : Palette.Text;
        Set(ref shown, (players, Math.Min(seats, MostSeatsDrawn)));
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        for (var seat = 0; seat < shown.Seats; seat++)
        {
            var corner = (Size / 2) + OnRail((float)seat / shown.Seats) - new Vector2(SeatSize / 2, (SeatSize / 2) + 1);
            if ((seat < shown.Players ? takenSeat : freeSeat) is { } picture)
                painter.DrawPicture(picture, SKRect.Create(corner.X, corner.Y, SeatSize, SeatSize));
        }
    }

    /// <summary>The point at a share of the way round, clockwise from the middle of the near side.</summary>
    static Vector2 OnRail(float share)
    {
        if (share >= 0.5f)
            return -OnRail(share - 0.5f);

        const float Bend = MathF.PI * Radius;
        var way = share * 2 * ((2 * HalfStraight) + Bend);
        var (sin, cos) = MathF.SinCos(Math.Clamp(way - HalfStraight, 0, Bend) / Radius);
        var along = Math.Min(way, HalfStraight) - Math.Max(0, way - HalfStraight - Bend);
        return new Vector2(-along - (sin * Radius), cos * Radius);
    }
}
