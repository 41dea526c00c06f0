/*
 * Keeps a two-line plate in step with the server's jackpot pushes, each of which sets the name at
 * once and lets the counter run to the amount.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Home;

/// <summary>The jackpot's name and amount. It appears with the server's first word of them.</summary>
sealed class JackpotSign : Box
{
    const long MostShown = 999_999_999;

    readonly Label name = new(Theme.Overline) { Name = "JackpotName", Fit = TextFit.Ellipsis };
    readonly ChipCounter amount = new(Theme.LargeAmount with { Size = 25, Color = Palette.Text }) { Name = "JackpotValue" };

    public JackpotSign()
        : base(Theme.LitPlate with { Radius = 16, EdgeWidth = 1.5f })
    {
        var lines = new Column { name, amount }.Fill(new Insets(60, 0, Space.Medium, 0));
        lines.Justify = Align.Center;
        this.Sized(264, 58).Hidden().Add(lines, new Image("lobby/jackpot").Sized(88, 77).At(Anchor.BottomLeft, -20, 5));
        this.On<SC_CMD_JACKPOT_PUSH>(GlobalEventDef.EVENT_CMD_JACKPOT_PUSH, push =>
        {
            name.Text = push.body.name;
            // Larger amounts stop at the cap: a push of 1,200,000,000 counts to 999,999,999.
            amount.CountTo(Math.Min(push.body.coin, MostShown));
            // Only a push that finds the sign hidden plays the entrance.
            if (!Visible)
                this.PopIn();
            Visible = true;
        });
    }
}
