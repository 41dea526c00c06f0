/*
 * Describes the machine's present state, so that a client can resume in the middle of a feature.
 * Status combines the pools, the bet and the sequence number with the result of Scene, which
 * derives the game state, player state and scene record from the machine's counters and flags. The
 * order of its tests matters, as the first match decides.
 */
using Lantern.Practice.Accounts;
using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Protocol.OstrevanProto.enGameState;
using static Lantern.Protocol.OstrevanProto.enPlayerState;

namespace Lantern.Practice.Games.Ostrevan;

// The machine as it is told to a client that comes in, and to the room list.
public sealed partial class OstrevanMachine
{
    /// <summary>
    /// A scene without a record is sent as an empty string.
    /// </summary>
    public TableInfo Status()
    {
        var (game, player, scene) = Scene();
        return new TableInfo
        {
            gameUniqueId = Period,
            GrandScore = grand.Chips,
            MajorScore = major.Chips,
            MinorScore = minor.Chips,
            MiniScore = mini.Chips,
            gameStatus = game,
            logicSeq = Seq,
            playerState = player,
            lastSubMessage = LastSubMessage,
            sceneInfo = scene is null ? "" : Wire.Write(scene),
            lineCnt = Lines,
            betCnt = Bet,
            roomType = Type,
            betArry = [.. Bets],
            bOpenGamble = HasDoubleUp,
            curTimestamp = Timestamp,
        };
    }

    /// <summary>
    /// Grand and Major are left out because the machines of a row share them; the room list carries
    /// them once for the row.
    /// </summary>
    internal RoomUnit DescribeForList() => new()
    {
        roomId = Number,
        playerName = PlayerName,
        MinorScore = minor.Chips,
        MiniScore = mini.Chips,
        bIsCanPlay = Player is null,
    };

    /// <summary>
    /// The viewer makes no difference: the same status goes to whoever asks.
    /// </summary>
    protected override string Snapshot(Account viewer) => Wire.Write(Status());

    (enGameState Game, enPlayerState Player, object? Record) Scene()
    {
        // Covers only the first choice, before any free spin of the round. A choice between two
        // series falls to the next test, which also sends the winnings so far.
        if (choicesLeft > 0 && spinsLeft == 0 && round.FreeSpins.Count == 0)
        {
            return (enGameState_In_Select_Dragons, enPlayerState_Select_Dragon, null);
        }

        // Just after a choice, SpinsPlayed is 0. Between two series spinsLeft is 0, so the
        // finished series shows as fully played.
        if (AreFreeGamesOwed)
        {
            var game = spinsLeft > 0 ? enGameState_In_SmallGame : enGameState_In_Select_Dragons;
            return (game, enPlayerState_Playing_Small_Game_Show, new FreeGame_Scene
            {
                totalWin = round.FreeWin,
                curFreeTimes = SpinsPlayed,
                TotalFreeTimes = dragon.Spins,
                rmaindSelectDragonTimes = choicesLeft,
                selectDragonName = dragon.Name,
            });
        }

        // A pick that is owed but not yet opened does not match here and shows as the common game.
        if (isPickOpen)
        {
            return (enGameState_In_TURNOVER_DRAGON, enPlayerState_TurnOver_Dragon, new TurnOverDragon_Scene
            {
                totalWin = round.Win,
                haveTurnOver = [.. TurnedCards.Select(card => new HaveTurnOverDragon { posX = card.x, Dragon = card.e })],
            });
        }

        // The cards drawn so far and the current stake are enough to rebuild the window.
        if (isDoublingUp)
        {
            return (enGameState_In_GAMBLE, enPlayerState_Gamble, new Gamble_Scene
            {
                cardColorHistory = suitHistory,
                haveShowCard = [.. round.Draws.Select(draw => draw.c)],
                GambleAmount = round.Stake,
            });
        }

        var main = new CommonGame_Show_Scene { remaindAutoTimes = AutoTimes };
        return (enGameState_In_CommonGame, enPlayerState_Playing_CommonGame_Show, main);
    }
}
