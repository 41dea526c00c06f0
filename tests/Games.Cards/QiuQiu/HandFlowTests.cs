/*
 * Plays the server's messages for a hand against a table in a written state, then checks the table
 * model, the seats on screen, the move log, the sounds and the bars. `Enter` or `BetweenHands`
 * sets the scene, `Receive` hands over frames built by `Game` or `Notice`, and `Wait` or `Step`
 * lets time run before the asserts. The player under test is id 1001 at chair 2. The logicSeq
 * numbers climb from message to message, past the 50 in the written state.
 */
using Lantern.Games.Cards.QiuQiu;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class HandFlowTests
{
    /// <summary>
    /// The ante of 500 is already out of `total`: a seat that had 60,000 passes 59,500, and
    /// iTurnJetton carries the 500. With `$$` only doubled braces interpolate, so the single ones
    /// stay JSON.
    /// </summary>
    static string Chair(int chair, string pid, long total, long balance = 500_000) => $$"""
        {"charId":{{chair}},"playerid":"{{pid}}","playerNickName":"","bIsSet":true,"iTurnJetton":500,"totalJetton":{{total}},"allPacketJetton":{{balance}},"betType":7,"isPlaying":true,"holeCards":[],"throughCardShow":-1,"thisTurnBuyJackpot":0,"lastTurnBuyJackpot":0}
        """;

    static readonly string HandStart = Game(7, $$"""
        {"playerIdList":[{{Chair(0, "2001", 59_500)}},{{Chair(2, "1001", 49_500, 499_500)}},{{Chair(3, "3001", 39_500)}}],
         "checkCardCD":0,"gameUniqueId":6602,"button":2,"logicSeq":51}
        """);

    /// <summary>The table between hands: the last one is over, and no chair plays.</summary>
    static Player BetweenHands() => Enter(state: State.Replace("\"gameStatus\":2", "\"gameStatus\":1", StringComparison.Ordinal)
        .Replace("\"isPlaying\":true", "\"isPlaying\":false", StringComparison.Ordinal)
        .Replace("\"potList\":[3000],\"potShow\":[3000]", "\"potList\":[],\"potShow\":[]", StringComparison.Ordinal));

    /// <summary>
    /// Counts from 0 up because a face-down tile has the code -1, while 0 is a real tile with two
    /// blank halves.
    /// </summary>
    static int FaceUp(Player player) => player.Find<UIGame5Root>().mGamePlayerList[2].Hand.Codes.Count(code => code >= 0);

    [Fact]
    public void A_new_hand_replays_the_antes_under_one_line_and_moves_the_dealer()
    {
        using var player = BetweenHands();
        // Counting first lets the asserts look at the added lines alone: a blank one, one with the
        // hand's id and a single one for the three equal antes.
        var lines = player.QiuQiu.Table.Moves.Lines.Count;

        player.Receive(HandStart).Wait(1);

        var added = player.QiuQiu.Table.Moves.Lines.Skip(lines).ToList();
        Assert.Equal(3, added.Count);
        Assert.Equal("", added[0]);
        Assert.Contains("6602", added[1], StringComparison.Ordinal);
        Assert.Contains("500", added[2], StringComparison.Ordinal);
        // The antes lie in front of the seats, 500 each from iTurnJetton, while the pot below
        // still reads zero, padded to nine digits.
        Assert.All(new[] { 0, 2, 3 }, chair => Assert.Equal(500, player.QiuQiu.Table.Seats[chair].Bet));
        Assert.Equal([59_500, 49_500, 39_500], new[] { 0, 2, 3 }.Select(chair => player.Find<UIGame5Root>().mGamePlayerList[chair].Plate.Chips));
        Assert.False(player.Sees("UserBar"));
        Assert.Equal("000000000", player.TextOf("Pot"));
        // The dealer's chair comes from `button`, and the account's coin from allPacketJetton in
        // the player's own entry, 499,500.
        Assert.Equal((enPreSelection.enSelectNull, 2, 499_500L), (player.QiuQiu.Table.PreSelection.mPreSelectIndex, player.QiuQiu.Table.mZhuangJiaChair, LoginManager.GetInstance().mAccountBaseInfo.coin));
        Assert.Contains(player.Texts, text => text.EndsWith("6602", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_hand_is_heard_starting_after_its_antes_clink()
    {
        // Waiting before the clear keeps the sounds of entering out of the list, which must match
        // exactly and in order after a single step.
        using var player = BetweenHands().Wait(3);
        player.Sounds.Clear();

        player.Receive(HandStart).Step();

        Assert.Equal(
            [LocManager.GetSoundName(enDominoSound.DOMINO_ADD_CHIPS), LocManager.GetSoundName(enDominoSound.DOMINO_GAME_START)],
            player.Effects);
    }

    [Fact]
    public void The_first_deal_turns_the_players_tiles_up_one_by_one_as_it_ends()
    {
        using var player = BetweenHands().Receive(HandStart).Wait(1);

        player.Receive(Game(1, """{"isFirstTurn":true,"cardList":[12,34,56],"logicSeq":52}"""));

        // `at` counts seconds from the deal, so each wait covers only the difference, 0.2 s from
        // 0.8 to 1.0. The checkpoints bracket each turn: the first tile between 0.8 and 1.0, the
        // second between 1.75 and 1.9, the third between 2.65 and 2.9.
        var now = 0.0;
        foreach (var (at, up) in new[] { (0.8, 0), (1.0, 1), (1.75, 1), (1.9, 2), (2.65, 2), (2.9, 3) })
        {
            player.Wait(at - now);
            now = at;
            Assert.Equal(up, FaceUp(player));
        }
    }

    /// <summary>
    /// A nonzero iAllInVal wins over callValue: with 2,000 to call and 50,000 in iAllInVal, the tip
    /// names 50,000.
    /// </summary>
    [Theory]
    [InlineData(""" "bShowCheck":false,"bShowBet":false,"callValue":2000,"iAllInVal":0 """, enLanguage_Domino.KEY_GAME5_TIPS_NOTE_1, 2000)]
    [InlineData(""" "bShowCheck":false,"bShowBet":false,"callValue":2000,"iAllInVal":50000 """, enLanguage_Domino.KEY_GAME5_TIPS_NOTE_0, 50000)]
    [InlineData(""" "bShowCheck":true,"bShowBet":false,"callValue":0,"iAllInVal":0 """, enLanguage_Domino.KEY_GAME5_TIPS_NOTE_2, 0)]
    public void The_players_turn_puts_up_a_tip_with_what_it_costs(string notice, enLanguage_Domino tip, long chips)
    {
        using var player = Enter().Receive(Notice(notice + ""","iAllInMost":50000,"iMyJetton":50000,"iTurnJetton":0""")).Wait(0.3);

        Assert.Contains(LocManager.Format(tip, chips), player.Texts);
        Assert.Equal((2, 15_000), player.QiuQiu.Table.Turn is { } turn ? (turn.Chair, turn.TotalMs) : default);
    }

    [Fact]
    public void Anothers_turn_closes_the_bar_and_a_raise_drops_a_chosen_call()
    {
        using var player = Enter().Receive(Notice(""" "bShowCheck":false,"bShowBet":false,"callValue":2000,"iAllInVal":0,"iAllInMost":50000,"iMyJetton":50000,"iTurnJetton":0 """)).Wait(0.6);

        player.Receive(Game(3, """{"iCharId":3,"remaindSec":15000,"logicSeq":52}""")).Wait(0.6);
        Assert.False(player.Sees("TurnBar/FoldButton"));
        // The choice is set on the model directly while chair 3 has the turn. The raise to follow
        // changes what a call costs, so the choice must not survive it.
        player.QiuQiu.Table.PreSelection.Toggle(enPreSelection.enCall);

        player.Receive(Game(4, """{"iCharId":3,"betType":8,"betCount":6000,"totalJetton":34000,"allPacketJetton":234000,"logicSeq":53}""")).Wait(0.5);

        Assert.Equal(enPreSelection.enSelectNull, player.QiuQiu.Table.PreSelection.mPreSelectIndex);
        Assert.True(player.Sees("UserBar"));
    }

    [Fact]
    public void A_call_of_every_chip_is_logged_as_all_in()
    {
        using var player = Enter();

        // betType 4 is a call, yet one that leaves totalJetton at 0 is logged with the all-in
        // words.
        player.Receive(Game(4, """{"iCharId":3,"betType":4,"betCount":40000,"totalJetton":0,"allPacketJetton":200000,"logicSeq":51}""")).Wait(1);

        string[] lines = [.. new object[] { "40,000", 40_000 }.Select(chips => LocManager.Format(enLanguage_Domino.KEY_GAME5_MOVEHISTORY_ALLIN, ("NAME", "cici"), ("MONEY", chips)))];
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, lines.Contains);
        Assert.Equal(0, player.Find<UIGame5Root>().mGamePlayerList[3].Plate.Chips);
    }

    [Fact]
    public void The_players_own_fold_below_the_most_offers_more_chips_and_no_pre_selection()
    {
        using var player = Enter();

        player.Receive(Game(4, """{"iCharId":2,"betType":1,"betCount":0,"totalJetton":50000,"allPacketJetton":500000,"logicSeq":51}""")).Wait(1);

        Assert.Equal(500_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.True(player.QiuQiu.Table.OffersAddChips);
        Assert.False(player.Sees("UserBar"));
        Assert.False(player.Sees("TurnBar/FoldButton"));
    }

    [Fact]
    public void A_pot_message_without_piles_is_logged_and_changes_nothing()
    {
        using var player = Enter();

        // potList has an amount but potShow is empty, so the message leaves only a log line and
        // the pot keeps the 3,000 of the written state.
        player.Receive(Game(12, """{"potList":[9000],"potShow":[],"logicSeq":51}""")).Wait(1);

        Assert.Equal("000003000", player.TextOf("Pot"));
        Assert.Contains(player.Log.Lines, logged => logged.EndsWith(": error pot list from server !", StringComparison.Ordinal));
    }

    [Fact]
    public void An_action_of_a_kind_the_log_has_no_words_for_writes_no_line()
    {
        using var player = Enter();
        var lines = player.QiuQiu.Table.Moves.Lines.Count;

        // The unknown kind leaves its trace in the client's log, not in the move list, whose
        // length must stay the same.
        player.Receive(Game(4, """{"iCharId":3,"betType":6,"betCount":1000,"totalJetton":39000,"allPacketJetton":200000,"logicSeq":51}""")).Wait(0.5);

        Assert.Equal(lines, player.QiuQiu.Table.Moves.Lines.Count);
        Assert.Contains(player.Log.Lines, logged => logged.EndsWith(": Wrong!!! no BetType:6", StringComparison.Ordinal));
    }
}
