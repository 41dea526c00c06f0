/*
 * Tests the take-in page, where a player picks the chips to bring to a chair or to add to a seat.
 * Scenes from TakeInScenes offer the page with a balance and a choice, clicks and keys settle an
 * amount, and the sent requests show the outcome. Sitting down goes out as CS_CMD_ROOM_SITDOWN
 * along with an announcement, a top-up as the table's own CS_SUBS_ADD_CHIPS.
 */
using Lantern.Client.Lobby.Tables;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Lobby;
using static Lantern.Scenes.Lobby.TakeInScenes;

namespace Lantern.Client.Tests.Lobby;

public class TakeInTests
{
    [Fact]
    public void Sitting_down_is_announced_and_sends_the_amount_once()
    {
        using var player = Keypad().Click("Keypad/OK").Click("Plus").Click("Minus", times: 2).Click("Bring", times: 2);

        var request = Assert.Single(player.Sent<CS_CMD_ROOM_SITDOWN>()).body;
        Assert.Equal(("1", 1, 7_750), (request.roomid, request.chair, request.takeInJetton));
        Assert.Equal(1, Assert.Single(player.Sent<CS_OPEN_INPUT_MONEY>()).sitNum);
    }

    [Fact]
    public void A_top_up_starts_from_the_seats_chips_stays_within_the_balance_and_takes_typed_digits_and_enter()
    {
        var topUp = SitDown with { OpenType = TakeInType.OPENTYPE_ADDCHIPS, ChairId = -1, SeatChips = 3_000 };
        using var player = Offered(AtTable(20_000), topUp).Settle().Click("Plus");
        // The amount counts the 3,000 already on the seat: 20,000 less 3,000 leaves 17,000 free.
        Assert.Equal(("20,000", "17,000"), (player.TextOf("Amount"), player.TextOf("FreeBalance")));

        Assert.Equal("3,000", player.Click("OpenKeypad").Click("Keypad/OK").TextOf("Amount"));
        // The comma and the x are dropped and Backspace takes the 5 away, which leaves 7,234.
        player.Click("OpenKeypad").Type("7,234x5").Key(Key.Backspace).Key(Key.Enter).Key(Key.Enter);

        // The namespace is written out because the store's purchase request has the same class
        // name.
        Assert.Equal(7_234, Assert.Single(player.Sent<Protocol.TexaspokerProto.CS_SUBS_ADD_CHIPS>()).addToJetton);
        Assert.Empty(player.Sent<CS_OPEN_INPUT_MONEY>());
    }

    [Fact]
    public void Nothing_is_sent_for_a_taken_chair_above_the_balance_or_without_a_choice()
    {
        using var late = TakeIn();
        late.Find<BareTable>().TakenChair = SitDown.ChairId;
        Assert.Equal(LocManager.GetText(enLanguage.KEY_SEAT_HAVE_PLAYER), late.Click("Bring").TextOf("Tip"));

        using var buying = Buying().Click("Bring");
        Assert.NotNull(UGUITools.Find<UITakeCoinPage>());

        using var poor = Offered(AtTable(1_000, player => player.Server.Steer.EditLogin = login => login.isChips = true), SitDown);
        Assert.False(poor.Sees<UITakeCoinPage>());
        Assert.Empty(poor.Sent<CS_OPEN_INPUT_MONEY>());

        Assert.All([late, buying, poor], player => Assert.Empty(player.Sent<CS_CMD_ROOM_SITDOWN>()));
    }
}
