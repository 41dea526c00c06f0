/*
 * Lays out a jackpot winner as five columns, and builds the table's heading from the same layout.
 * The constructor sets up the labels once; Show then refills them each time the recycling list
 * hands the row another winner. Heading fills them with captions instead and is not meant for
 * Show.
 */
using System.Globalization;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Records;

/// <summary>One line of the table of jackpot winners, or its heading.</summary>
sealed class WinnerRow : Box
{
    static readonly TextStyle Aside = Theme.Figure with { Size = 15, Color = Palette.Quiet };
    static readonly Skin Latest = Theme.Row with { Fill = Palette.Plum, Edge = Palette.Gold.Faded(0.7f) };

    readonly Label date = new(Aside) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly Label winner = new(Theme.Strong) { Align = TextAlign.Left, Fit = TextFit.Ellipsis, Name = "Winner" };
    readonly Label prize = new(Theme.Body with { Size = 16 }) { Align = TextAlign.Left };
    readonly Label win = new(Theme.Amount) { Align = TextAlign.Right, Name = "Win" };
    readonly Label room = new(Aside) { Align = TextAlign.Right };

    public WinnerRow()
        : base(Theme.Row)
    {
        this.Padded(new Insets(Space.Medium, 0));
        // The growth shares add up to 50, so the prize's 12 is the largest and the room's 6 the
        // smallest. Heading and rows share them, which keeps the columns aligned.
        Add(new Row(Space.Small) { date.Growing(10), winner.Growing(11), prize.Growing(12), win.Growing(11), room.Growing(6) }.Fill());
    }

    public static WinnerRow Heading()
    {
        // Built by the same constructor to keep the columns, but without the plate that winners
        // have.
        var row = new WinnerRow { Skin = null };
        foreach (var (label, text) in new[]
        {
            (row.date, enLanguage.KEY_JACKPOTPAGE_TITLE_DATE),
            (row.winner, enLanguage.KEY_JACKPOTPAGE_TITLE_NAME),
            (row.prize, enLanguage.KEY_JACKPOTPAGE_TITLE_PRIZE),
            (row.win, enLanguage.KEY_JACKPOTPAGE_TITLE_WIN),
            (row.room, enLanguage.KEY_JACKPOTPAGE_TITLE_ROOM),
        })
        {
            (label.Style, label.Text, label.Name) = (Theme.Caption with { Color = Palette.Accent }, text, null);
        }

        return row;
    }

    public void Show(JackPotItem item, Phrase prizeName, bool isLatest)
    {
        // Both cases assign a skin, since a reused row may still wear the highlight of the latest
        // winner.
        Skin = isLatest ? Latest : Theme.Row;
        date.Text = item.date;
        winner.Text = item.name;
        prize.Text = prizeName;
        win.Text = item.win.ToString(CultureInfo.InvariantCulture);
        room.Text = item.roomId.ToString(CultureInfo.InvariantCulture);
    }
}
