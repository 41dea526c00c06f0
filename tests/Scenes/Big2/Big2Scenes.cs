using Lantern.Protocol.Big2Proto;
using static Lantern.Scenes.Big2.Big2Moves;

namespace Lantern.Scenes.Big2;

/// <summary>A game of Big2, from the first look at a table to the result.</summary>
public static class Big2Scenes
{
    /// <summary>The player's hand in most scenes: a pair of threes with the lowest card, a straight, a full house, and the twos.</summary>
    public const string OwnHand = "3d 3s 4c 5h 6d 7s 9c 9h 9s Kd Kc 2h 2s";

    [Scene("big2/watching")]
    public static Player Watching() => Watch(1, 3).Settle(1);

    [Scene("big2/seats-travelling")]
    public static Player Travelling()
    {
        var player = Watch(1, 2, 3);
        player.ServerTable.TrySit(player.Account, 0, TakeIn);
        return player.WaitUntil(() => player.Big2.IsAnimating, 5).Wait(0.45);
    }

    [Scene("big2/seated")]
    public static Player Seated() => Big2Moves.Seated(1).Settle(1);

    [Scene("big2/countdown")]
    public static Player Countdown()
    {
        var player = Big2Moves.Seated();
        player.ServerTable.IsHeld = false;
        return player.WaitUntil(() => player.Big2.Hud.IsCountingDown, 10).Wait(1.3);
    }

    [Scene("big2/deal")]
    public static Player Deal()
    {
        var player = Big2Moves.Seated();
        player.ServerTable.Promise(0, Cards(OwnHand));
        player.ServerTable.IsHeld = false;
        return player.WaitUntil(() => player.Big2.IsAnimating && player.Big2.Table.Phase == enGameState.enGameState_sendHandCard, 20).Wait(1.4);
    }

    [Scene("big2/must-card")]
    public static Player MustCard() => OwnTurn().Settle(0.5);

    [Scene("big2/sweep")]
    public static Player Sweep()
    {
        var player = OwnTurn();
        var row = player.Big2.cardManager.Row;
        return player.PressAt(row.SlotAt(5).CanvasCenter).Move(row.SlotAt(8).CanvasCenter - row.SlotAt(5).CanvasCenter).Step(3);
    }

    [Scene("big2/lifted")]
    public static Player Lifted() => Sweep().Release().Wait(0.5);

    [Scene("big2/six-groups")]
    public static Player SixGroups()
    {
        var player = Big2Moves.Seated();
        player.ServerTable.Promise(0, Cards("3d 3s 5c 5h 7d 7s 9c 9h Jd Js Kc Kh 2s"));
        player.StartGame().UntilOwnTurn();
        for (var group = 0; group < 6; group++)
            player.Lift(0, 1).Click("Group").Wait(0.3);
        return player.Settle(0.5);
    }

    [Scene("big2/hint")]
    public static Player Hint() => OwnTurn().Click("Hint").Settle(0.5);

    /// <summary>A full house of the hand lifted by its combination button, which stands lit.</summary>
    [Scene("big2/combination-shown")]
    public static Player CombinationShown() => OwnTurn().Click("FullHouse").Settle(0.5);

    [Scene("big2/group-selected")]
    public static Player GroupSelected() => OwnTurn().Lift(0, 1).Click("Group").Wait(0.3).Click("Group1").Settle(0.5);

    [Scene("big2/only-pass")]
    public static Player OnlyPass()
    {
        var player = OwnTurn();
        return player.Inject(command.SUBS_NOTICE_BET, new SC_SUBS_NOTICE_BET
        {
            iCharId = 0,
            turnSec = 15_000,
            selfTurnSec = 15_000,
            playCardType = enTPCardType.CT_5STRAIGHT_FLUSH,
            buttonState = enButtonState.enButtonState_justPass,
            bigThancardList = Cards("9s 10s Js Qs Ks"),
            mustHaveCard = -1,
        }).Settle(1);
    }

    [Scene("big2/played")]
    public static Player Played() => OwnTurn().Lift(0).Click("Play").Wait(1.5);

    [Scene("big2/auto-play")]
    public static Player AutoPlay()
    {
        var player = OwnTurn();
        return player.WaitUntil(() => player.Big2.Table.IsAutoPlay, 40).Settle(1);
    }

    [Scene("big2/rebuild-own-turn")]
    public static Player RebuildInOwnTurn() => OwnTurn().Lift(0, 1).Resync().Settle(1);

    [Scene("big2/result-win")]
    public static Player ResultWin() => Result(won: true);

    [Scene("big2/result-loss")]
    public static Player ResultLoss() => Result(won: false);

    [Scene("big2/menu")]
    public static Player Menu() => Seated().Click("Menu").Settle(1);

    /// <summary>The player has asked, in a game, to go back to the rooms once it is over.</summary>
    [Scene("big2/will-leave")]
    public static Player WillLeave() => OwnTurn().Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5).Click("OK").Settle(4);

    /// <summary>The player has asked, on turn, to stand up once the game is over; the tip that says so is on show beside the turn buttons.</summary>
    [Scene("big2/will-stand")]
    public static Player WillStand() => OwnTurn().Click("Menu").Wait(0.7).Click("StandUp").Wait(0.6);

    /// <summary>A game that has just begun, the player on turn with the three of diamonds to play.</summary>
    public static Player OwnTurn()
    {
        var player = Big2Moves.Seated();
        return player.StartGame((0, OwnHand)).UntilOwnTurn();
    }

    [Scene("big2/banner-single")]
    public static Player BannerSingle() => Banner(enTPCardType.CT_SINGLE, "Kh");

    [Scene("big2/banner-pair")]
    public static Player BannerPair() => Banner(enTPCardType.CT_1DOUBLE, "Kh Ks");

    [Scene("big2/banner-triple")]
    public static Player BannerTriple() => Banner(enTPCardType.CT_3T, "Qd Qh Qs");

    [Scene("big2/banner-straight")]
    public static Player BannerStraight() => Banner(enTPCardType.CT_5STRAIGHT, "5d 6h 7c 8s 9d");

    [Scene("big2/banner-flush")]
    public static Player BannerFlush() => Banner(enTPCardType.CT_5FLUSH, "4h 8h 10h Jh Ah");

    [Scene("big2/banner-full-house")]
    public static Player BannerFullHouse() => Banner(enTPCardType.CT_3T_1DOUBLE, "8d 8h 8s 4c 4s");

    [Scene("big2/banner-four-kind")]
    public static Player BannerFourKind() => Banner(enTPCardType.CT_4T_1, "Jd Jc Jh Js 5h");

    [Scene("big2/banner-straight-flush")]
    public static Player BannerStraightFlush() => Banner(enTPCardType.CT_5STRAIGHT_FLUSH, "9c 10c Jc Qc Kc");

    /// <summary>A straight flush lands while the moves tab of the chat page holds a hundred lines.</summary>
    [Scene("big2/straight-flush-moves")]
    public static Player StraightFlushWithMoves()
    {
        var player = OwnTurn();
        foreach (var game in Enumerable.Range(1, Games.Cards.Big2.Model.Big2Moves.MAX_HISTOYR_STR_COUNT))
        {
            player.Big2.Table.Moves.AddSendCard("2", "Sinta", new SC_SUBS_SEND_BET
            {
                playCardType = enTPCardType.CT_5STRAIGHT,
                cardList = Cards("5d 6h 7c 8s 9d"),
            });
        }

        player.Big2.mChatPageIsChat = false;
        player.Click("Chat").Wait(0.6);
        return player.Inject(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET
        {
            isOk = true,
            iCharId = 1,
            betType = enTPBetState.enTPBetState_PLAY,
            playCardType = enTPCardType.CT_5STRAIGHT_FLUSH,
            cardList = Cards("9c 10c Jc Qc Kc"),
            leftCardCount = 8,
        }).Wait(0.5);
    }

    /// <summary>The chair after the player has just made a play of a kind; its banner and, for the strongest, its effect are on show.</summary>
    public static Player Banner(enTPCardType kind, string cards, double after = 0.8) => OwnTurn().Inject(command.SUBS_SEND_BET, new SC_SUBS_SEND_BET
    {
        isOk = true,
        iCharId = 1,
        betType = enTPBetState.enTPBetState_PLAY,
        playCardType = kind,
        cardList = Cards(cards),
        leftCardCount = 8,
    }).Wait(after);

    /// <summary>The result of a game, as the server settles it; a win of five billion shows in full.</summary>
    static Player Result(bool won)
    {
        var player = OwnTurn();
        var ownWin = won ? 5_000_000_000L : -26_000;
        CmpPlayer Line(int chair, long win) => new()
        {
            CharId = chair,
            playerid = player.Big2.Table.Seats[chair].playerid,
            nickName = player.Big2.Table.Seats[chair].playerNickName,
            winJetton = win,
            finalJetton = Math.Max(0, TakeIn + win),
        };
        return player.Inject(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES
        {
            AllPlayerCmpRes = [Line(0, ownWin), Line(1, won ? -13_000 : 52_000), Line(2, -4_000), Line(3, won ? -9_000 : -22_000)],
        }).Wait(2.5);
    }
}
