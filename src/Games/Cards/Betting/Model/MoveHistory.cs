/*
 * Turns table events into move-log lines: a text template comes from the profile and goes to the
 * log with key and value pairs that fill it. Bets go through TextOf for the template and through
 * Stake for the amount, while both ways of reporting a pot end in the private Won. Nothing is
 * remembered between calls, so the order in which the caller reports events is the order of the
 * entries.
 */
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Client.Core.MoneyConvert;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Betting.Model;

/// <summary>Puts what happens at a betting table into the words of the move log.</summary>
sealed class MoveHistory(BettingProfile profile, MoveLog log)
{
    const string MOVEHIS_KEY_MONEY = "MONEY";
    const string MOVEHIS_KEY_NAME = "NAME";
    const string MOVEHIS_KEY_CARDTYPE = "CARDTYPE";
    const string MOVEHIS_KEY_CARD = "CARD";
    const string MOVEHIS_KEY_GAMENUM = "GAMENUM";
    const string MOVEHIS_KEY_FEE = "FEE";

    BettingTexts Texts => profile.Texts;

    public void HandStarted(int number)
    {
        log.Add("");
        log.Add(Texts.LogHandStart, (MOVEHIS_KEY_GAMENUM, number));
    }

    public void SatDown(string name) => log.Add(Texts.LogSitDown, (MOVEHIS_KEY_NAME, name));

    public void StoodUp(string name) => log.Add(Texts.LogStandUp, (MOVEHIS_KEY_NAME, name));

    /// <summary>
    /// The stack is formatted by GetKgNoDecimal, unlike stakes and winnings, which get the
    /// thousands separator.
    /// </summary>
    public void AddedChips(string name, long stack) =>
        log.Add(Texts.LogAddChips, (MOVEHIS_KEY_NAME, name), (MOVEHIS_KEY_MONEY, profile.LogsPlainAmounts ? stack : GetKgNoDecimal(stack)));

    public void Acted(string name, SC_SUBS_SEND_BET bet)
    {
        // A totalJetton below 1 overrides the reported type: a call with totalJetton 0 is logged
        // with the all-in text. A type that TextOf maps to null adds nothing to the move log.
        if (TextOf(bet.totalJetton < 1 ? enTPBetState_ALLIN : bet.betType) is { } text)
            log.Add(text, (MOVEHIS_KEY_NAME, name), (MOVEHIS_KEY_MONEY, Stake(bet.betCount)));
        else
            Log.Info($"Wrong!!! no BetType:{(int)bet.betType}");
    }

    public void Won(PotCmpRes[] pots)
    {
        foreach (var pot in pots)
        {
            // The case without a showdown is tested first, so it wins however many pots there are.
            // Otherwise the last pot is the main one: of three pots, the first two get the
            // side-pot text.
            var text = pot.winNoticeType == enwinNoticeType.enwinNoticeType_NoShowdown ? Texts.LogWinByFolds
                : pots.Length < 2 ? Texts.LogPot
                : pot == pots[^1] ? Texts.LogMainPot
                : Texts.LogSidePot;
            foreach (var winner in pot.CmpPlayerList)
                Won(text, winner);
        }
    }

    /// <summary>
    /// An ante uses the small-blind text, with an empty name.
    /// </summary>
    public void Anted(long ante) => log.Add(Texts.LogSmallBlind, (MOVEHIS_KEY_NAME, ""), (MOVEHIS_KEY_MONEY, Stake(ante)));

    public void Paid(PotCmpRes pot, bool isLast)
    {
        // Logs the first winner only; a null or empty list does not match and logs nothing.
        if (pot.CmpPlayerList is [var winner, ..])
            Won(isLast ? Texts.LogMainPot : Texts.LogSidePot, winner);
    }

    object Stake(long chips) => profile.LogsPlainAmounts ? chips : GetThousandsSeparator(chips);

    void Won(Enum text, CmpPlayer winner) => log.Add(
        text,
        (MOVEHIS_KEY_NAME, winner.nickName),
        (MOVEHIS_KEY_MONEY, GetThousandsSeparator(winner.winJetton)),
        (MOVEHIS_KEY_FEE, GetThousandsSeparator(winner.feeJetton)),
        (MOVEHIS_KEY_CARDTYPE, profile.NameHand(winner)),
        (MOVEHIS_KEY_CARD, profile.SpellCards(winner)));

    Enum? TextOf(enTPBetState action) => action switch
    {
        enTPBetState_FOLD => Texts.LogFold,
        enTPBetState_CHECK => Texts.LogCheck,
        enTPBetState_ALLIN => Texts.LogAllIn,
        enTPBetState_CALL => Texts.LogCall,
        enTPBetState_BET => Texts.LogBet,
        enTPBetState_BIGBLIND => Texts.LogBigBlind,
        enTPBetState_SMALLBLIND => Texts.LogSmallBlind,
        enTPBetState_RAISE => Texts.LogRaise,
        _ => null,
    };
}
