/*
 * Runs the message flow of a Domino QiuQiu table and leaves the drawing to a subclass.
 * OnGameMessage first closes a result still on show, then hands the record to the table, either
 * through CollectPot or the base class, and lastly to Tiles. A comparison result reaches
 * ShowResult, which starts a timed routine: a short lead, the banner if there is a showdown, then
 * Results. The routine and the hands not yet logged are shared with StopPkCor, which can end the
 * sequence at any point.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Games.Cards.QiuQiu.Pages;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu;

/// <summary>A Domino QiuQiu table without its picture: it feeds the models, and paces the banner before a result.</summary>
public abstract class QiuQiuRoot : BettingRoot
{
    protected const float mPkTweenTime = 2;

    const float PkLeadTime = 0.5f;
    const float mPkWaitTime = 1;

    /// <summary>
    /// Stays set after the routine has run to its end, so the next message that moves play on still
    /// gets past the null check in StopPkCor and closes the result.
    /// </summary>
    Routine? pkTask;
    CmpPlayer[] unloggedHands = [];

    protected QiuQiuRoot(BettingProfile profile)
        : base(profile)
    {
        Piles = new PotPiles(Table);
        Tiles = new QiuQiuTiles(Table, () => Stage.RealTime);
        Table.Restored += _ => StopPkCor();
        Table.HandStarted += _ => SoundManager.PlaySound(enDominoSound.DOMINO_GAME_START);
        Results.OnShowPot += _ => SoundManager.PlaySound(enDominoSound.DOMINO_GET_CHIPS);
    }

    public QiuQiuTiles Tiles { get; }

    public PotPiles Piles { get; }

    protected override IEnumerable<MenuEntry> MenuEntries =>
    [
        StandOrSitEntry,
        new("Rules", "help", enLanguage_Domino.KEY_GAME5_Rules, _ => UGUITools.Push(UIGame5RulesPage.S_GAME5_RULESPAGE)),
        BackToRoomsEntry,
    ];

    protected override void Start()
    {
        base.Start();
        SoundManager.PlaySound(enDominoSound.DOMINO_GAME_IN);
    }

    protected override void OnGameMessage(GameMessage message)
    {
        // Returning here keeps an empty pot message from reaching the table, the piles and Tiles,
        // and CollectPot can then rely on potShow.
        if (message.Record is SC_SUBS_UPDATE_POTLIST { potShow: null or [] })
        {
            Log.Warn("A pot message has no piles.");
            return;
        }

        if (message.Record is SC_SUBS_GAME_START or SC_SUBS_SEND_HAND_CARD or SC_SUBS_NOTICE_BET or SC_SUBS_SEND_BET
            or SC_SUBS_UPDATE_POTLIST or SC_SUBS_COMP_CARDS_RES)
        {
            StopPkCor();
        }

        if (message.Record is SC_SUBS_UPDATE_POTLIST pots)
            CollectPot(pots);
        else
            base.OnGameMessage(message);
        // Comes last, so that the tiles are worked out on a table that has already taken in the
        // message.
        Tiles.Apply(message.Record);
    }

    protected sealed override void ShowResult(SC_SUBS_COMP_CARDS_RES result)
    {
        unloggedHands = result.AllPlayerCmpRes;
        pkTask = this.Run(WaitTimeShowPK(result));
    }

    /// <summary>Brings the versus banner in, within <see cref="mPkTweenTime"/>.</summary>
    protected abstract void ShowBanner();

    protected abstract void HideBanner();

    void CollectPot(SC_SUBS_UPDATE_POTLIST pots)
    {
        // The total is read before the message is applied, because the chip sound is only for a
        // pot that has grown.
        var before = Table.mAllGameChip;
        Piles.Take(pots.potShow!);
        Table.Apply(pots);
        Table.StartRound();
        if (Table.mAllGameChip > before)
            SoundManager.PlaySound(enDominoSound.DOMINO_ADD_CHIPS);
    }

    IEnumerable<Wait> WaitTimeShowPK(SC_SUBS_COMP_CARDS_RES result)
    {
        yield return Wait.Seconds(PkLeadTime);
        // An empty result list fails this pattern too and gets no banner. With the banner, results
        // start after 0.5 + 2 + 1 = 3.5 seconds; without it, after 0.5.
        if (result.GameResult is [{ winNoticeType: not enwinNoticeType.enwinNoticeType_NoShowdown }, ..])
        {
            ShowBanner();
            yield return Wait.Seconds(mPkTweenTime + mPkWaitTime);
            HideBanner();
        }

        Results.SetResultData(result);
        LogHands();
    }

    // A result that is cut short still leaves its hands in the move log and its chips at the seats.
    void StopPkCor()
    {
        if (pkTask is null)
            return;

        pkTask.Stop();
        pkTask = null;
        HideBanner();
        Results.Stop();
        LogHands();
        Table.PayAll();
    }

    void LogHands()
    {
        // Hands without a line come out as null and are dropped by OfType. Emptying the array
        // afterwards keeps a hand from being logged twice when StopPkCor follows a finished
        // routine.
        foreach (var line in unloggedHands.Select(hand => HandNames.HandLine(hand.nickName, hand.cardList, hand.cardType)).OfType<string>())
            Table.Moves.Add(line);
        unloggedHands = [];
    }
}
