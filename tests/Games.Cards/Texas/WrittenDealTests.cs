/*
 * Feeds written server messages to the client in room 42 and checks the timing of dealt cards:
 * when the page for peeking at the own cards opens and closes, and how a turn card that arrives
 * early cuts the flop's animation short. The table's server is held, so the game moves on through
 * the messages given here, whose sequence numbers continue from the 60 of the room's snapshot.
 */
using Lantern.Scenes.Texas;
using Lantern.Games.Cards.Texas.Pages;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenDealTests
{
    [Fact]
    public void The_peek_page_opens_with_the_own_cards_when_the_deal_of_two_rounds_ends_and_closes_when_its_time_is_out()
    {
        using var player = Table();
        var start = "[" + string.Join(",",
            Seat(0, "2001", "budi", 0, 66000, 0, true), Seat(2, Ana, "ana", 500, 65500, 7, true), Seat(3, "3001", "cici", 1000, 39000, 6, true)) + "]";
        // The time for peeking is given in milliseconds: 5000 here becomes the 5 in the page's
        // text and the five seconds it stays open.
        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{start}},"checkCardCD":5000,"gameUniqueId":7702,"button":0,"smallBlind":500,"logicSeq":61}""");

        // Three seats, two cards each: six throws a quarter of a second apart and half a second more, 2 s in all.
        player.Deliver(player.Own(WrittenFrames.Game("4", (int)command.SUBS_SEND_HAND_CARD, """{"cardList":[1,50],"logicSeq":62}"""), Ana));
        player.Wait(1.9);
        Assert.False(player.Sees<UICheckCardPage>());
        player.Wait(0.3);

        Assert.True(player.Sees<UICheckCardPage>());
        Assert.Contains(LocManager.Format(enLanguage.KEY_GAME4_CHECK_CARD_TIME, ("TIME", "5")), player.Texts);

        // Untouched, it closes itself when its five seconds are out.
        Assert.True(player.Wait(4.7).Sees<UICheckCardPage>());
        // The page opened at 2 s and so ends at 7 s; the two looks fall at 6.9 and 7.2 s.
        Assert.False(player.Wait(0.3).Sees<UICheckCardPage>());
    }

    [Fact]
    public void A_turn_that_comes_while_the_flop_still_turns_lays_the_flop_face_up_at_once_and_turns_only_its_own_card()
    {
        // The snapshot's five community cards are taken out so that the board starts empty and the
        // flop is dealt as new.
        using var player = Enter(Room(River().Replace("[1,29,45,10,54]", "[]", StringComparison.Ordinal)));
        var board = player.Texas.Board;

        player.Hears(command.SUBS_SEND_PUBLIC_CARDS, """{"publicCardList":[10,26,42],"logicSeq":61}""").Wait(1.4);
        Assert.Equal(2, board.Cards.Count());
        player.Hears(command.SUBS_SEND_PUBLIC_CARDS, """{"publicCardList":[10,26,42,58],"logicSeq":62}""");

        Assert.Equal([10, 26, 42], board.Cards.Take(3).Select(card => card.Code));
        Assert.All(board.Cards.Take(3), card => Assert.False(card.IsFaceDown));
        var flopLast = board.Cards.ElementAt(2);
        // Place and size are kept to prove that the third card stays put: the check comes 2.15 s
        // after the flop, just past the moment at which its own deal was due.
        var (at, scale) = (flopLast.Position, flopLast.Scale);
        // Its own deal would have come at 2 s: it is not dealt again.
        player.Wait(0.75);
        Assert.Equal((at, scale), (flopLast.Position, flopLast.Scale));
        player.Wait(1);
        Assert.Equal([10, 26, 42, 58], board.Cards.Select(card => card.Code));
    }
}
