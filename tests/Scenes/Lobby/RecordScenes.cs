/*
 * Shows the record frame filled with 30 rounds, and with none. Showing enters the lobby first,
 * then pushes a SampleRecords page over it, which works out each entry from its round number
 * alone.
 */
using Lantern.Client.Lobby.Records;
using Lantern.Games.Common.PlayingCards;
using Lantern.Rules.Poker;

namespace Lantern.Scenes.Lobby;

public static class RecordScenes
{
    [Scene("lobby/record-frame")]
    public static Player Full() => Showing(rounds: 30).Click("Round1").Settle();

    [Scene("lobby/record-frame-empty")]
    public static Player Empty() => Showing(rounds: 0);

    static Player Showing(int rounds)
    {
        var player = Player.InLobby();
        UGUITools.Push(nameof(SampleRecords), () => new SampleRecords(rounds));
        return player.Settle();
    }

    /// <summary>The frame around made-up rounds of five cards each.</summary>
    sealed class SampleRecords : RecordPage<int>
    {
        const int FirstTime = 1_768_450_000;

        /// <summary>
        /// Reverse puts the highest round, which also has the latest time, at the top.
        /// </summary>
        public SampleRecords(int rounds)
            : base(enLanguage.KEY_HISTORY_TITLE) => ShowRounds([.. Enumerable.Range(1, rounds).Reverse()]);

        /// <summary>
        /// The amount swings between -5,000 and 7,500 so that gains, losses and zero all appear:
        /// round 1 gives (7 - 4) * 1,250 = 3,750, round 2 gives -1,250, round 10 gives 0.
        /// </summary>
        protected override RecordEntry Describe(int round) =>
            new(RecordEntry.Date(FirstTime + (round * 95)), $"#{4_100 + round}", ((round * 7 % 11) - 4) * 1_250);

        protected override void ShowRound(int round)
        {
            var cards = CardCode.Deck.Skip(round).Take(5).Select(card => new PlayingCard(card));
            Detail.DestroyChildren();
            Detail.Add(new Column(Space.Large) { new Label(Theme.Title, Describe(round).Title), new Row(Space.Small).With(cards) });
        }
    }
}
