using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Rooms;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Rooms;

/// <summary>A banker room: its lettered id, a drawing with the taken seats, what a Bandar brings, and the limits of a stake.</summary>
sealed class BandarRoomCard : RoomCard<RoomInfo>
{
    const float StakesShare = 1.4f;

    static readonly TextStyle Value = Theme.Amount;

    readonly Label number = new(Theme.Heading with { Size = 18, Tabular = true }) { Name = "Number" };
    readonly TableSketch table = new();
    readonly Label bandar = new(Value) { Name = "Bandar" };
    readonly Label stakes = new(Value with { Color = Palette.Text }) { Name = "Stakes" };

    readonly BandarProfile profile;

    public BandarRoomCard(BandarProfile profile)
    {
        this.profile = profile;
        // The stakes, a pair of amounts, take the wider share of the footer, so that neither figure runs to the card's edge.
        var figures = new Row { Figure(KEY_GAME8BDDADU_BANDAR, bandar, 1), Figure(KEY_GAME8BDDADU_PLAYER, stakes, StakesShare) };
        Face.Add(
            table.At(0, -13).Arranged((sketch, portrait) => sketch.Scaled(portrait ? 1.04f : 0.92f)),
            number.At(Anchor.TopLeft, Space.Small, 2),
            figures.At(Anchor.Bottom).Tall(FooterHeight).FillWidth());
    }

    protected override void SetDisplay(RoomInfo room)
    {
        number.Text = room.Id;
        table.Show(room.RoomType, room.Players, room.Seats);
        var (min, max) = (MoneyConvert.GetThousandsSeparator(room.SmallBlind), MoneyConvert.GetThousandsSeparator(room.BigBlind));
        bandar.Text = profile.ListsOneStake ? min : MoneyConvert.GetThousandsSeparator(room.MaxCoin);
        stakes.Text = profile.ListsOneStake ? min : $"{min}/{max}";
        var size = profile.RoomFigureSize(room.MaxCoin, room.SmallBlind, room.BigBlind);
        (bandar.Style, stakes.Style) = (bandar.Style with { Size = size }, stakes.Style with { Size = size });
    }

    static Column Figure(Phrase caption, Label value, float share) =>
        new Column(-1) { Justify = Align.Center }.Growing(share).With(new Label(Theme.Caption with { Size = 13 }, caption), value);
}
