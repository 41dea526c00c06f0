/*
 * Joins two displays that are updated by different routes. The rolling counter moves when a
 * jackpot push message arrives, while the ticket's tag is redrawn on the model's Changed event.
 * The button itself only runs the onClick it was given.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>The jackpot's rolling figure on a button, and under it the ticket that the player holds for this hand.</summary>
sealed class JackpotButton : Column
{
    public JackpotButton(BettingModel table, Action onClick)
        : base(Space.Tight)
    {
        var counter = new UIGame4Jackpot(Theme.Heading with { Size = 20, Tabular = true });
        var button = new ThemedButton(ButtonKind.Outline, onClick) { Name = "Jackpot", Sound = table.Profile.Sounds.Buttons.Click };
        var figure = new Column(-1) { new Label(Theme.Overline, enLanguage_Table.KEY_JACKPOT), counter };
        button.Sized(224, 56).Face.Add(new Row(6) { new Image("lobby/jackpot").Tall(42), figure });

        var bought = new Label(Theme.Caption with { Color = Palette.Good }).Named("BoughtJackpot");
        var tag = new Box(Theme.Pill) { bought }.Tall(24).Padded(new Insets(12, 0)).Hidden();
        Add(button, tag);
        this.On<SC_CMD_JACKPOT_PUSH>(GlobalEventDef.EVENT_CMD_JACKPOT_PUSH, push => counter.SetValueWithAni(push.body.coin));
        table.Changed += () =>
        {
            // With nothing in force the tag hides, though its text is still written. With 500 in
            // force it shows the profile's translated words followed directly by 500.
            tag.Visible = table.Jackpot.InForce > 0;
            bought.Text = LocManager.GetText(table.Profile.Texts.JackpotInForce) + table.Jackpot.InForce;
        };
    }
}
