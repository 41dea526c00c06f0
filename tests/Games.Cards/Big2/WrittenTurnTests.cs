/*
 * Plays through the own turn at a Big2 table: a turn notice opens it, taps select cards, a button
 * sends a bet, and the server's answer closes the turn or gives the cards back. Table seats ana
 * with a given hand at sequence number 40, and Noticed hands in a notice, numbered 41 unless told
 * otherwise, so answers carry on from 42. The notice's button state decides what may open: 1 a
 * pass alone, 2 pass and hint, 3 hint without pass; Play also needs a fitting selection. Other
 * tests cover the turn clock, a rebuilt table and messages that must not disturb the game.
 */
using Lantern.Games.Cards.Big2;
using Lantern.Protocol.Big2Proto;
using Lantern.Scenes.Big2;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenTurnTests
{
    /// <summary>
    /// A pass is a bet of type 1 with no card type and no cards; it takes nothing from the
    /// selection.
    /// </summary>
    const string Pass = """{"betType":1,"playCardType":0,"cardList":[]}""";

    [Fact]
    public void A_pass_goes_out_empty_and_its_answer_shuts_the_turn()
    {
        using var player = Table(H1).Noticed(2, 2, [20, 52]);
        Assert.Equal((true, true, false), (player.Find<TextButton>("Pass").Enabled, player.Find<TextButton>("Hint").Enabled, player.Find<TextButton>("Play").Enabled));

        player.Click("Pass").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, Pass)], player.SentWritten);
        // A pass does not raise the input cover, while a play does and keeps it up until the
        // answer comes.
        Assert.False(player.Sees("InputCover"));

        player.Hears(command.SUBS_SEND_BET, """{"isOk":true,"error":"","iCharId":1,"betType":1,"playCardType":0,"cardList":[],"isNewPlay":false,"leftCardCount":13,"isAutoPlay":false,"logicSeq":42}""").Wait(0.5);
        Assert.False(player.Big2.Table.IsOwnTurn);
        Assert.False(player.Find<TextButton>("Pass").Enabled);
    }

    [Fact]
    public void A_pass_made_for_the_player_by_the_server_covers_the_table_and_taking_over_sends_an_empty_request()
    {
        using var player = Table(H1).Noticed(2, 2, [20, 52]);
        // This differs from the answer to an own pass in isAutoPlay alone, and that flag is what
        // brings up the cover.
        player.Hears(command.SUBS_SEND_BET, """{"isOk":true,"error":"","iCharId":1,"betType":1,"playCardType":0,"cardList":[],"isNewPlay":false,"leftCardCount":13,"isAutoPlay":true,"logicSeq":42}""").Wait(0.5);
        Assert.True(player.Sees("AutoPlayCover"));

        player.Click("TakeOver").Wait(0.3);

        Assert.Equal([Sent((int)command.SUBS_CANCEL_AUTOPLAY, "{}")], player.SentWritten);
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    /// <summary>
    /// The half second is dropped at the start, so the line begins at 14. The waits add up to 14.6
    /// seconds, just past the end of the turn: the line goes, and the client does not pass on its
    /// own.
    /// </summary>
    [Fact]
    public void A_turn_of_fourteen_and_a_half_seconds_counts_whole_seconds_from_fourteen_and_its_end_sends_nothing()
    {
        using var player = Table(H1).Hears(command.SUBS_NOTICE_BET,
            """{"iCharId":1,"turnSec":14500,"playCardType":2,"buttonState":1,"bigThancardList":[20,52],"mustHaveCard":-1,"leftCardCount":13,"selfTurnSec":14500,"logicSeq":41}""");

        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_PassTitle, ("TIME", "14")), player.TextOf("OnlyPass"));
        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_PassTitle, ("TIME", "13")), player.Wait(1.1).TextOf("OnlyPass"));
        player.Wait(13.5);

        Assert.False(player.Sees("OnlyPass"));
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void A_client_held_still_mid_turn_counts_its_turn_on_the_frame_clock_from_where_it_stood()
    {
        using var player = Table(H1).Hears(command.SUBS_NOTICE_BET,
            """{"iCharId":1,"turnSec":10000,"playCardType":2,"buttonState":1,"bigThancardList":[20,52],"mustHaveCard":-1,"leftCardCount":13,"selfTurnSec":10000,"logicSeq":41}""");
        var ring = player.SeatOf(1).Head.Timer;
        // Of the ten seconds only 2.5 + 1 = 3.5 count, as the four held still are left out. Three
        // whole seconds have passed, so the line reads 7, and the ring stands at 6.5 / 10 = 0.65.
        // Counting the pause would leave the ring at 0.25.
        player.Wait(2.5).Suspend(4).Wait(1);

        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_PassTitle, ("TIME", "7")), player.TextOf("OnlyPass"));
        Assert.InRange(ring.FillAmount, 0.64f, 0.66f);
    }

    [Fact]
    public void The_own_accepted_play_leaves_the_hand_shows_on_the_table_and_shuts_the_turn()
    {
        using var player = Table(H1).Noticed(2, 2, [20, 52]).Tap(11, 13);
        player.Click("Play").Wait(0.3);

        // The answer names 34 and 18, while the taps chose 2 and 18. The hand must lose the cards
        // that the server accepted, not the ones that were selected.
        player.Hears(command.SUBS_SEND_BET, """{"isOk":true,"error":"","iCharId":1,"betType":2,"playCardType":2,"cardList":[34,18],"isNewPlay":false,"leftCardCount":11,"isAutoPlay":false,"logicSeq":42}""").Wait(1);

        Assert.Equal(11, player.Big2.Table.Hand.AllCards.Count());
        // The hand keeps its cards under the client's codes: 202 and 302 are the server's 18 and
        // 34.
        Assert.DoesNotContain(player.Big2.Table.Hand.AllCards, card => card is 202 or 302);
        Assert.Equal(2, player.Find("OwnPlay").Children.Count);
        Assert.Equal((false, false, false), (player.Find<TextButton>("Pass").Enabled, player.Find<TextButton>("Hint").Enabled, player.Find<TextButton>("Play").Enabled));
    }

    [Fact]
    public void The_first_play_names_its_must_card_and_opens_only_for_plays_that_hold_it()
    {
        using var player = Table([3, 36, 21, 54, 7, 39, 25, 58, 11, 44, 29, 49, 2]).Noticed(0, 3, [], must: 3);

        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_MUSTHAVECARD, ("CARD", "3"), ("CARDTYPE", "♦")), player.TextOf("MustCard"));
        Assert.Equal((false, true, false), (player.Find<TextButton>("Pass").Enabled, player.Find<TextButton>("Hint").Enabled, player.Find<TextButton>("Play").Enabled));
        // Tap counts places from one, and a second tap on a card drops it. Place 2 alone lacks the
        // must card; the next call drops it and takes places 1 and 6; the last drops 6, leaving
        // the 3♦ alone, which is a valid single.
        Assert.False(player.Tap(2).Find<TextButton>("Play").Enabled);
        // 3♦ with 7♣ holds the must card but forms no play: it may not go.
        Assert.False(player.Tap(2, 1, 6).Find<TextButton>("Play").Enabled);
        Assert.True(player.Tap(6).Find<TextButton>("Play").Enabled);

        player.Click("Play").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, """{"betType":2,"playCardType":1,"cardList":[3]}""")], player.SentWritten);
        Assert.True(player.Sees("InputCover"));
        Assert.False(player.Find<TextButton>("Play").Enabled);
    }

    [Fact]
    public void A_table_rebuilt_in_the_own_turn_runs_its_clock_and_opens_pass_and_hint_though_nothing_beats_the_table()
    {
        int[] hand = [3, 4, 36, 21, 55, 8, 41, 26, 59, 11, 28, 12, 44];
        // The turn is named in two places, curOpChair and noticeBet, and both must move to chair
        // 1. Replace does nothing when its text is not found, so a change to the wording of
        // Playing shows up here as a turn that never becomes the player's own.
        var status = Playing(hand)
            .Replace("\"curOpChair\":0,\"curOpRemainSec\":15000", "\"curOpChair\":1,\"curOpRemainSec\":5000", StringComparison.Ordinal)
            .Replace("\"noticeBet\":{\"iCharId\":0,\"turnSec\":15000,\"playCardType\":0,\"buttonState\":3,\"bigThancardList\":[]", "\"noticeBet\":{\"iCharId\":1,\"turnSec\":15000,\"playCardType\":1,\"buttonState\":2,\"bigThancardList\":[60]", StringComparison.Ordinal);
        using var player = Enter(Room([Budi, AnaMember, Cici], status));

        // No notice is handed in after entering: the open turn, its buttons and the running ring
        // come from the room record. Pass and hint follow button state 2 and not whether the hand
        // can beat the 60 on the table.
        Assert.True(player.Big2.Table.IsOwnTurn);
        Assert.Equal((true, true, false), (player.Find<TextButton>("Pass").Enabled, player.Find<TextButton>("Hint").Enabled, player.Find<TextButton>("Play").Enabled));
        Assert.True(player.SeatOf(1).Head.Timer.Visible);
    }

    [Fact]
    public void A_straight_flush_group_lights_three_combinations_a_refused_pair_keeps_the_hand_and_the_straights_run_out_to_no_light()
    {
        using var player = Table([35, 51, 21, 22, 23, 24, 25, 4, 11, 44, 61, 1, 34]).Noticed(2, 2, [3, 19]);
        // Places follow the sorted row and not the order in the list above: card 4 moves to place
        // 3, so places 4 to 8 hold 21 to 25.
        player.Tap(4, 5, 6, 7, 8).Click("Group").Wait(0.3);
        string[] combinations = ["Straight", "Flush", "FullHouse", "4kind", "SFlush"];

        // The five grouped cards still count towards the combinations, as a straight, a flush and
        // a straight flush at once.
        Assert.Equal([true, true, false, false, true], combinations.Select(name => player.Find<TextButton>(name).Enabled));
        player.Tap(1, 2).Click("Play").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, """{"betType":2,"playCardType":2,"cardList":[51,35]}""")], player.SentWritten);
        player.Hears(command.SUBS_SEND_BET, """{"isOk":false,"error":"x","iCharId":1,"betType":2,"playCardType":2,"cardList":[35,51],"isNewPlay":false,"leftCardCount":13,"isAutoPlay":false,"logicSeq":42}""").Wait(0.5);
        Assert.False(player.Sees("InputCover"));
        Assert.Equal(13, player.Big2.Table.Hand.AllCards.Count());
        Assert.False(player.Find<TextButton>("Play").Enabled);

        // The first tap lights Straight; the second finds no further straight and puts the light
        // out, instead of starting again from the first.
        player.Click("Straight").Wait(0.3);
        Assert.Equal(["Straight"], combinations.Where(name => player.Find<TextButton>(name).Kind == ButtonKind.Jade));
        player.Click("Straight").Wait(0.3);
        Assert.DoesNotContain(combinations, name => player.Find<TextButton>(name).Kind == ButtonKind.Jade);
        // The one frame is the refused pair: grouping and going through the combinations stay
        // within the client.
        Assert.Single(player.SentWritten);
    }

    [Fact]
    public void When_only_a_pass_is_allowed_play_and_hint_stay_shut_and_the_line_counts_down()
    {
        using var player = Table(H1).Noticed(2, 1, [20, 52]);

        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_PassTitle, ("TIME", "15")), player.TextOf("OnlyPass"));
        // With button state 2 the same two cards open Play, so it is the notice that keeps it shut
        // here and not the selection.
        player.Tap(11, 13);
        Assert.False(player.Find<TextButton>("Play").Enabled);
        Assert.False(player.Find<TextButton>("Hint").Enabled);
        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_PassTitle, ("TIME", "10")), player.Wait(4.7).TextOf("OnlyPass"));

        player.Click("Pass").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, Pass)], player.SentWritten);
    }

    [Fact]
    public void A_refused_play_keeps_the_hand_and_play_opens_again_for_a_new_selection()
    {
        using var player = Table(H1).Noticed(2, 2, [20, 52]).Tap(11, 13);
        player.Click("Play").Wait(0.3);

        player.Hears(command.SUBS_SEND_BET, """{"isOk":false,"error":"not allowed","iCharId":1,"betType":2,"playCardType":2,"cardList":[18,2],"isNewPlay":false,"leftCardCount":13,"isAutoPlay":false,"logicSeq":42}""").Wait(0.5);
        Assert.False(player.Sees("InputCover"));
        Assert.Equal(13, player.Big2.Table.Hand.AllCards.Count());
        // The server's error text must not reach the screen.
        Assert.DoesNotContain("not allowed", player.Texts);
        // The refused cards may not be sent again as they are; Play waits for the selection to
        // change.
        Assert.False(player.Find<TextButton>("Play").Enabled);

        player.SentFrames.Clear();
        // The refused selection, places 11 and 13, is still held. These taps add 12 and drop 11,
        // which leaves 34 and 18; had the refusal cleared it, places 11 and 12 would go out
        // instead.
        player.Tap(12, 11).Click("Play").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, """{"betType":2,"playCardType":2,"cardList":[18,34]}""")], player.SentWritten);
    }

    [Fact]
    public void The_online_check_is_answered_at_once_and_leaves_the_count_of_messages_alone()
    {
        using var player = Table(H1);

        // The check carries a uniqueId, which the reply repeats, and no logicSeq. The numbered
        // message after it sets the count to its own 42, and the reply stays the only frame sent.
        player.Hears(command.SUBS_IS_ONLINE, """{"uniqueId":777}""");
        Assert.Equal([Sent((int)command.SUBS_IS_ONLINE, """{"uniqueId":777}""")], player.SentWritten);

        player.Hears(command.SUBS_WILL_LOBBY, """{"iCharId":0,"willLobby":false,"logicSeq":42}""");
        Assert.Equal(42, player.Big2.Sequence.LogicSeq);
        Assert.Single(player.SentWritten);
    }

    [Fact]
    public void A_room_record_among_the_game_messages_changes_nothing()
    {
        using var player = Table(H1);

        // A record of this kind is not counted even though it has a number. Taking over its 99
        // would put the count far ahead of the table's next message, 41.
        player.Hears(command.SUBS_GAME_STATUS, """{"gameUniqueId":9,"gameStatus":1,"logicSeq":99}""");

        Assert.Equal(40, player.Big2.Sequence.LogicSeq);
        Assert.Empty(player.SentWritten);
        Assert.Equal(13, player.Big2.Table.Hand.AllCards.Count());
    }

    [Fact]
    public void A_turn_notice_during_the_deal_lays_the_whole_hand_out_sorted_and_opens_the_turn()
    {
        using var player = Table(H1);
        const string Chairs = """[{"charId":0,"playerid":"2001","totalJetton":80000,"cardCount":13,"isPlaying":true,"playerAction":0,"playCardList":[],"holeCards":[]},{"charId":1,"playerid":"1001","totalJetton":50000,"cardCount":13,"isPlaying":true,"playerAction":0,"playCardList":[],"holeCards":[]},{"charId":3,"playerid":"3001","totalJetton":70000,"cardCount":13,"isPlaying":true,"playerAction":0,"playCardList":[],"holeCards":[]}]""";
        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{Chairs}},"waitTime":0,"gameUniqueId":5502,"logicSeq":41}""");

        // The cards come unsorted, and the short wait leaves the deal still running when the
        // notice arrives. The notice has to finish it, or the player would be on turn with part of
        // a hand.
        player.Hears(command.SUBS_SEND_HAND_CARD, """{"cardList":[18,34,2,59,13,26,41,8,55,21,36,4,3],"logicSeq":42}""").Wait(0.4);
        player.Noticed(0, 3, [], must: 3, seq: 43);

        // The row is turned back into the server's codes to compare it with H1. Its order matters,
        // since taps in the other tests pick cards by their place in it.
        Assert.Equal(H1, player.Big2.Table.Hand.Row.Select(Rules.Big2.Big2Card.ToServer));
        Assert.True(player.Big2.Table.IsOwnTurn);
        Assert.True(player.Find<TextButton>("Hint").Enabled);
    }
}
