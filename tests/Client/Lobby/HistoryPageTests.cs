/*
 * Feeds hand-history answers to a history page and checks which hands it lists, in what order, how
 * they are dated and which one it lays out. Two tests push a small page that records the ids it is
 * asked to show; the other two drive the Texas hold'em history from a prepared scene. An answer
 * carries each hand as a JSON string of its own, so a page has to decode every hand separately.
 * The player must step after an answer before the screen is read.
 */
using Lantern.Client.Lobby.Records;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Client.Tests.Lobby;

public class HistoryPageTests
{
    [Fact]
    public void Hands_are_listed_newest_first_without_the_unreadable_ones()
    {
        // The middle record cannot be parsed and takes no place in the list. Hand 3, sent last,
        // becomes Round0 and hand 1 becomes Round1, so there is no Round2.
        using var player = Player.InLobby();
        var page = UGUITools.Push<HandNumbers>();
        Assert.True(player.Step(2).Sees("Empty"));

        player.Account.Send(new SC_CMD_QUERY_GAMEHISTORY
        {
            body = { hisList = ["""{"uniqueId":1,"time":0}""", "{rubbish", """{"uniqueId":3,"time":86400}"""] },
        });
        player.Step(2).Turn().Click("Round1");

        // The page lays out the newest hand by itself, which gives 3, and the tap on Round1 adds
        // 1.
        Assert.Equal([3, 1], page.LaidOut);
        Assert.Contains("1970-01-01  07:00", player.Texts);
        Assert.False(player.Sees("Empty") || player.Sees("Round2"));
    }

    [Fact]
    public void The_last_hand_sent_comes_first_dated_in_the_rooms_own_zone()
    {
        using var player = Player.InLobby();
        var page = UGUITools.Push<HandNumbers>();
        // Serializing the already written JSON text yields a quoted, escaped string, which is the
        // form hisList needs inside the raw frame below.
        static string Hand(int id, long time) => System.Text.Json.JsonSerializer.Serialize($$$"""{"uniqueId":{{{id}}},"time":{{{time}}}}""");

        player.Step(2).Receive($$$"""{"cmd":49,"body":{"hisList":[{{{Hand(11, 0)}}},{{{Hand(12, 1_767_113_999)}}},{{{Hand(13, 1_767_114_000)}}}]}}""");

        Assert.Equal([13], page.LaidOut);
        // The expected dates are seven hours ahead of UTC: time 0 reads 07:00, and the two later
        // times are one second apart on either side of midnight there.
        Assert.Equal(
            ["2025-12-31  00:00", "2025-12-30  23:59", "1970-01-01  07:00"],
            Enumerable.Range(0, 3).Select(entry => player.TextOf($"Round{entry}")));
    }

    [Fact]
    public void The_holdem_history_lays_out_its_newest_hand_with_no_entry_marked_until_one_is_tapped()
    {
        using var player = Scenes.Texas.TexasPageScenes.NoHistory();
        string[] hands = [Protocol.Wire.Write(new GameHistory { uniqueId = 1, mxPlayer = 5 }), Protocol.Wire.Write(new GameHistory { uniqueId = 2, mxPlayer = 5 })];

        player.Account.Send(new SC_CMD_QUERY_GAMEHISTORY { body = { hisList = hands } });
        player.Step(2);
        // Laying out a hand on arrival is not a choice: hand 2 is on screen while neither entry is
        // marked. Only the tap marks one.
        Assert.Equal(("Hand #2", false, false), (player.TextOf("HandNumber"), player.Find<ListRow>("Round0").IsChosen, player.Find<ListRow>("Round1").IsChosen));

        player.Click("Round1");
        Assert.Equal(("Hand #1", false, true), (player.TextOf("HandNumber"), player.Find<ListRow>("Round0").IsChosen, player.Find<ListRow>("Round1").IsChosen));
    }

    [Fact]
    public void A_bought_jackpot_reads_the_same_words_in_every_language_and_none_is_hidden()
    {
        using var player = Scenes.Texas.TexasPageScenes.NoHistory();
        LocManager.SetLanguage("TH");
        // Only the hand sent last has a jackpot, so it is the one laid out first; Round1 is the
        // hand without one, where the line must vanish.
        string[] hands = [Protocol.Wire.Write(new GameHistory { uniqueId = 1, mxPlayer = 5 }), Protocol.Wire.Write(new GameHistory { uniqueId = 2, mxPlayer = 5, JackPot = 5000 })];

        player.Account.Send(new SC_CMD_QUERY_GAMEHISTORY { body = { hisList = hands } });
        Assert.Equal("Bought Jackpot : 5000", player.Step(2).TextOf("BoughtJackpot"));

        Assert.False(player.Click("Round1").Sees("BoughtJackpot"));
    }

    sealed class HandNumbers() : HistoryPage<GameHistory>(enLanguage.KEY_HISTORY_TITLE, "4")
    {
        public List<int> LaidOut { get; } = [];

        protected override RecordEntry Describe(GameHistory round) => new(RecordEntry.Date(round.time));

        /// <summary>
        /// Keeps the id and draws nothing, so the list shows both how often and in what order the
        /// base page asked for a hand.
        /// </summary>
        protected override void ShowRound(GameHistory round) => LaidOut.Add(round.uniqueId);
    }
}
