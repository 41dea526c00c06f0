using Lantern.Protocol.BandarQProto;
using RoomMember = Lantern.Protocol.ClientProto.RoomMember;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Games.Bandar.Table;

// The messages of a game, and the comings and goings at the table.
public sealed partial class BandarModel
{
    public event Action? GameStarted;

    public event Action<BandarChair>? StakeTaken;

    /// <summary>The stakes are closed; the player's confirmation comes with it, if they played.</summary>
    public event Action<betSure?>? StakesClosed;

    public event Action? Dealing;

    public event Action<BandarChair>? HandDealt;

    /// <summary>Every chair's hand came in one message, to be shown a stage at a time.</summary>
    public event Action? AllHandsDealt;

    /// <summary>A seat has slammed its tiles or stopped its dice.</summary>
    public event Action<BandarChair>? HandShown;

    /// <summary>The result's entries of the chairs in the game.</summary>
    public event Action<CmpPlayer[]>? Settled;

    /// <summary>One of the player's three choices was answered.</summary>
    public event Action<command, bool>? ChoiceAnswered;

    /// <summary>Chips were added to a seat: the player's own, or null for another's, which shows nothing of it.</summary>
    public event Action<BandarChair?>? ChipsAdded;

    public void Hear(object? record)
    {
        switch (record)
        {
            case SC_SUBS_GAME_START start:
                Start(start);
                break;
            case SC_SUBS_SEND_BET bet when At(bet.iCharId) is { } chair && bet.betCount > 0:
                (chair.Stake, chair.Chips) = (bet.betCount, bet.totalJetton);
                StakeTaken?.Invoke(chair);
                break;
            case SC_SUBS_GAME_STOP_BET stop:
                CloseStakes(stop);
                break;
            case SC_SUBS_GAME_DEALING dealing:
                (Phase, GameNumber) = ((int)enGameState.enGameState_dealing, NumberOr(dealing.gameUniqueId, GameNumber));
                Stakes.Stop();
                Look.Start(dealing.waitTime);
                Dealing?.Invoke();
                break;
            case SC_SUBS_SEND_HAND_CARD hand:
                TakeHands(hand);
                break;
            case SC_SUBS_SHOW_CARD shown when At(shown.charId) is { } chair && AcceptsSlams:
                (chair.IsShown, chair.Hand) = (true, shown.cardList.Length > 0 ? shown.cardList : chair.Hand);
                HandShown?.Invoke(chair);
                break;
            case SC_SUBS_SHOW_CARD late when !AcceptsSlams:
                Log.Info($"Chair {late.charId} slammed after the hands had turned; the slam is ignored.");
                break;
            case SC_SUBS_COMP_CARDS_RES result:
                Settle(result);
                break;
            case SC_SUBS_ADD_CHIPS added:
                TakeChips(added);
                break;
            case SC_SUBS_WILL_SAME_GAME same when IsOwnAnswer(same.iCharId):
                Answer(command.SUBS_WILL_SAME_GAME, WillSameGame = same.willSameGame);
                break;
            case SC_SUBS_WILL_LOBBY lobby when IsOwnAnswer(lobby.iCharId):
                (WillLobby, WillStandUp) = (lobby.willLobby, WillStandUp && !lobby.willLobby);
                Answer(command.SUBS_WILL_LOBBY, WillLobby);
                break;
            case SC_SUBS_WILL_STANDUP stand when IsOwnAnswer(stand.iCharId):
                (WillStandUp, WillLobby) = (stand.willStandUp, WillLobby && !stand.willStandUp);
                Answer(command.SUBS_WILL_STAND_UP, WillStandUp);
                break;
        }
    }

    /// <summary>Somebody sat down; whether they play at once is the server's to say.</summary>
    public void SitDown(RoomMember member, int chair, bool isPlaying)
    {
        if (At(chair) is not { } seat)
            return;

        seat.Seat(member.id, member.name, member.icon, member.jetton);
        (seat.IsPlaying, seat.IsMarkedBandar) = (isPlaying, member.jetton > BandarBuyIn);
        if (IsOwn(member.id))
        {
            (MyChair, IsPlay, WillSameGame, WillLobby, WillStandUp) = (chair, isPlaying, false, false, false);
            toppedUpBeyond = null;
        }
    }

    bool IsOwnAnswer(int chair) => chair == MyChair && (IsSeated || profile.AnswersWatchersChoices);

    /// <summary>Somebody left a chair. True when it was the player's own.</summary>
    public bool StandUp(int chair)
    {
        At(chair)?.Empty();
        if (chair != MyChair || !IsSeated)
            return false;

        (MyChair, IsPlay, WillSameGame, WillLobby, WillStandUp) = (NoChair, false, false, false, false);
        toppedUpBeyond = null;
        return true;
    }

    static int NumberOr(string text, int fallback) => int.TryParse(text, out var number) ? number : fallback;

    void Start(SC_SUBS_GAME_START start)
    {
        (Phase, GameNumber, Bandar, Strip) = ((int)enGameState.enGameState_bet, start.gameUniqueId, start.button, start.shortHistory);
        (LastResult, AcceptsSlams) = (new SC_SUBS_COMP_CARDS_RES(), true);
        foreach (var chair in Chairs)
            chair.NewGame();
        foreach (var entry in start.playerIdList)
        {
            if (At(entry.charId) is not { IsTaken: true } chair)
                continue;
            (chair.IsPlaying, chair.Chips, chair.Stake) = (entry.isPlaying, entry.jetton, Math.Max(entry.bet, 0));
            if (chair.Chair == MyChair)
                IsPlay = entry.isPlaying || !profile.TakesPartByStartEntry;
        }

        Look.Stop();
        // Without a Bandar nobody plays, but the stakes clock still counts the start's time down.
        Stakes.Start(start.waitTime, profile.StakesMostSeconds);
        if (Bandar == NoChair)
            (Phase, IsPlay) = ((int)enGameState.enGameState_noStart, false);

        NoteGame();
        GameStarted?.Invoke();
    }

    void CloseStakes(SC_SUBS_GAME_STOP_BET stop)
    {
        (Phase, GameNumber) = ((int)stop.gameStatus, NumberOr(stop.gameUniqueId, GameNumber));
        if (!profile.StakesClockOutlastsStakes)
            Stakes.Stop();
        betSure? own = null;
        List<int> sitOut = [];
        foreach (var sure in stop.chairBetSure)
        {
            if (At(sure.charId) is not { IsTaken: true } chair)
                continue;

            // A confirmation of nothing leaves the seat and the balance as they stand: that seat simply does not play.
            if (sure.bet < 1)
            {
                sitOut.Add(sure.charId);
                continue;
            }

            (chair.Stake, chair.Chips) = (sure.bet, sure.totalJetton);
            if (sure.charId == MyChair)
            {
                own = sure;
                SetWholeBalance(sure.allPacketJetton);
            }
        }

        // A seat confirmed at nothing sits the game out; the Bandar and every seat that the list leaves out play on as they were.
        foreach (var chair in Chairs.Where(chair => chair.IsTaken))
            chair.IsPlaying = chair.Chair == Bandar || (!sitOut.Contains(chair.Chair) && (chair.IsPlaying || chair.Stake > 0));
        IsPlay = Own?.IsPlaying == true;

        StakesClosed?.Invoke(own);
    }

    // The player's own top-up only: the seat shows its chips beside the stake, and the balance what lies beyond the table.
    void TakeChips(SC_SUBS_ADD_CHIPS added)
    {
        if (added.iCharId != MyChair || Own is not { } own)
        {
            ChipsAdded?.Invoke(null);
            return;
        }

        own.Chips = added.addToJetton - added.bet;
        LoginManager.SetMyCoin(added.allPacketJetton - added.addToJetton);
        toppedUpBeyond = added.allPacketJetton - added.addToJetton;
        ChipsAdded?.Invoke(own);
    }

    void TakeHands(SC_SUBS_SEND_HAND_CARD hand)
    {
        if (hand.charId is { } one)
        {
            if (At(one) is { } chair && hand.cardList.Length > 0)
            {
                chair.Hand = hand.cardList;
                HandDealt?.Invoke(chair);
            }

            return;
        }

        if (hand.cardList.Length == 0)
        {
            Log.Error("The deal holds no cards; nothing is dealt.");
            return;
        }

        // The message holds a hand for every chair; only the chairs in the game take theirs.
        foreach (var chair in Chairs)
            chair.Hand = chair.IsPlaying ? profile.Rules.HandOf(hand.cardList, chair.Chair) : [];
        Phase = (int)Protocol.SAKONGProto.enGameState.enGameState_sendCard;
        AllHandsDealt?.Invoke();
    }

    void Settle(SC_SUBS_COMP_CARDS_RES result)
    {
        (Phase, LastResult) = (profile.ResultPhase, result);
        Look.Stop();
        // A result may list every chair with cards; a chair that sat the game out keeps no hand, as at the deal.
        var entries = InGame(result);
        foreach (var entry in entries)
        {
            var chair = Chairs[entry.CharId];
            // The player's own winning hand stays as he saw it dealt.
            if (entry.holeCards.Length > 0 && !(IsOwn(entry.playerid) && entry.winJetton >= 1))
                chair.Hand = entry.holeCards;
            chair.IsShown = true;
            if (entry.playerid.Length == 0)
                continue;
            (chair.Chips, chair.Stake) = (entry.totalJetton, 0);
            if (IsOwn(entry.playerid))
                SetWholeBalance(entry.allPacketJetton);
        }

        Settled?.Invoke(entries);
    }

    /// <summary>The result's entries of the chairs in the game: a seat that sat it out is shown no result, though a result may list it.</summary>
    public CmpPlayer[] InGame(SC_SUBS_COMP_CARDS_RES result) => [.. result.AllPlayerCmpRes.Where(entry => At(entry.CharId) is { IsPlaying: true })];

    void Answer(command choice, bool isOn)
    {
        UGUITools.Pop(UGUITools.S_NETWORKPAGE);
        ChoiceAnswered?.Invoke(choice, isOn);
    }
}
