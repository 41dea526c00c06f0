using Lantern.Client.Lobby;
using Lantern.Games.Cards.Betting.Model;

namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>Everything along the edges of a betting table: the room's label, the buttons, the jackpot and the two bars.</summary>
sealed class BettingControls : Node
{
    const float BarHeight = 60;
    const float Edge = 12;
    const float TopUpGap = 8;

    readonly BettingModel table;
    readonly Row corner = new(Space.Small);
    readonly RoomLabel room = new();
    readonly ChatCorner seated;
    readonly TextButton addChips;
    readonly UIBroadcast broadcast;
    readonly SlidingBar[] bars;

    public BettingControls(BettingRoot root)
    {
        table = root.Table;
        var click = table.Profile.Sounds.Buttons.Click;
        corner.Add(TableButton.Of("menu", root.OpenMenu, click), TableButton.Of("history", root.OpenHistory, click));
        seated = new ChatCorner(root.OpenChat, click, new UIGame4BuyJackpot(table, root.ShowTips)) { PortraitLift = BarHeight + Edge };
        addChips = new TextButton(ButtonKind.Jade, table.Profile.Texts.AddChips, root.OpenAddChips, "plus");
        addChips.Sound = table.Profile.Sounds.AddChipsButton;
        addChips.Named("AddChips").At(Anchor.BottomRight, -Edge, -Space.Medium);

        bars = [new UIGame4UserBar(table), new UIGame4TurnBar(table)];
        Node jackpot = new JackpotButton(table, root.OpenJackpotPage);
        if (table.Profile.AlwaysShowsAddChips)
        {
            // A button that stays must leave the bars their corner, and needs a plate to be read while it is dimmed. It stands under
            // the jackpot, and under the ticket that the player holds, when there is one.
            var plate = new Box(Theme.Plate) { addChips.Tall(Space.Target).At(Anchor.Center) };
            jackpot = new Column(TopUpGap) { Align = Align.End }.With(jackpot, plate);
        }

        this.Fill().Add(corner.At(Anchor.TopLeft, Edge, Edge), room, jackpot.At(Anchor.TopRight, -Edge, Edge), seated);
        if (!table.Profile.AlwaysShowsAddChips)
            Add(addChips);
        Add(bars);
        Add(broadcast = new UIBroadcast(root.mGameID).Wide(480));
        table.Changed += Show;
    }

    protected override void Arrange(bool portrait)
    {
        room.At(Anchor.TopLeft, portrait ? Edge : 124, portrait ? 68 : Edge);
        broadcast.At(Anchor.Top, portrait ? 0 : 56, portrait ? 120 : Space.Tight);
        foreach (var bar in bars)
        {
            // Not by At, which would end a slide that is under way.
            bar.AnchorPoint = bar.Pivot = portrait ? Anchor.Bottom : Anchor.BottomRight;
            bar.Sized(portrait ? ReferenceCanvas.Short - (2 * Edge) : null, BarHeight).Margined(Edge);
            foreach (var button in bar.Children)
                button.Sized(portrait ? null : 148, BarHeight).Growing(portrait ? 1 : 0);
        }
    }

    void Show()
    {
        room.Show(table);
        seated.Visible = table.OwnSeat is not null;
        (addChips.Visible, addChips.Enabled) = (table.OffersAddChips || table.Profile.AlwaysShowsAddChips, table.OffersAddChips);
    }
}
