using Lantern.Games.Cards.Texas.Pages;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenDealTests
{
    [Fact]
    public void The_peek_page_opens_with_the_own_cards_when_the_deal_of_two_rounds_ends()
    {
        using var player = Table();
        var start = "[" + string.Join(",",
            Seat(0, "2001", "budi", 0, 66000, 0, true), Seat(2, Ana, "ana", 500, 65500, 7, true), Seat(3, "3001", "cici", 1000, 39000, 6, true)) + "]";
        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{start}},"checkCardCD":5000,"gameUniqueId":7702,"button":0,"smallBlind":500,"logicSeq":61}""");

        // Three seats, two cards each: six throws a quarter of a second apart and half a second more, 2 s in all.
        player.Deliver(player.Own(WrittenFrames.Game("4", (int)command.SUBS_SEND_HAND_CARD, """{"cardList":[1,50],"logicSeq":62}"""), Ana));
        player.Wait(1.9);
        Assert.False(player.Sees<UICheckCardPage>());
        player.Wait(0.3);

        Assert.True(player.Sees<UICheckCardPage>());
        Assert.Contains(LocManager.Format(enLanguage.KEY_GAME4_CHECK_CARD_TIME, ("TIME", "5")), player.Texts);
    }
}
