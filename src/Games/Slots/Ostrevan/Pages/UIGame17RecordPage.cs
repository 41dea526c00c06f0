/*
 * Reads a stored round and lays it out as a head and a row of sections. SetData parses the paid
 * spin first, since the bets in the head and the flags for the rest come from it. Sections then
 * reads the other records, sums them up for the main section and hands each to its builder.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Slots;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;

namespace Lantern.Games.Slots.Ostrevan.Pages;

/// <summary>A stored round of slot 17, in either edition: the paid spin, its free spins, the jackpot pick and the double-up.</summary>
[Page(S_GAME17_GAMERECORDPAGE)]
public sealed partial class UIGame17RecordPage() : RoundRecordPage(new OstrevanModule())
{
    public const string S_GAME17_GAMERECORDPAGE = "UIGame17RecordPage";

    readonly OstrevanProfile profile = OstrevanProfile.Current;

    protected override void SetData(GameRecord round)
    {
        var head = new RoundHead(round.gi, round.pe, Coins(MoneyConvert.GetThousandsSeparator(round.we)), round.tp);
        // A round has exactly one paid spin. With none, or more than one, the page shows the head
        // without bets and no sections.
        if (Read<BaseGameRecord>(round.be) is not [var spin])
        {
            Show(head, []);
            return;
        }

        head = head with { LineBet = Coins(Credits.Text(spin.bet, form: CreditText.SingleGeneral)), TotalBet = Coins(Credits.Text(spin.bet, spin.pm, CreditText.SingleGeneral)) };
        // OfType drops the nulls of builders that could not draw their record.
        Show(head, Sections(round, spin).OfType<RecordSection>());
    }

    IEnumerable<RecordSection?> Sections(GameRecord round, BaseGameRecord spin)
    {
        // The spin's flags decide whether these records are read at all; without the flag the list
        // is empty, and its sections and phrases fall away.
        var freeSpins = spin.hsg ? Read<FreeGameRecord>(round.ft) : [];
        var jackpots = spin.hj ? Read<JackPotWinRecord>(round.jn) : [];
        var draws = Read<GambolRecord>(round.go);

        List<Phrase> summary = [];
        if (spin.hsg)
        {
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, freeSpins.Total(free => free.tw)));
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, FreeSpinCount(freeSpins.Select(free => (free.cft, free.tcfs)))));
        }

        summary.AddRange(jackpots.Select(jackpot => Amount(KEY_GAME17_RECORDS_JACKPOT_WIN, jackpot.w)));
        // Each draw keeps the stake that it leaves, so the double-up ends on its last.
        if (draws is [.., { w: > 0 } last])
            summary.Add(Amount(KEY_GAME17_RECORDS_GAMBLE_WIN, last.w));

        // MainSection runs at once, so the summary must be complete by here. The order is that of
        // play: paid spin, free spins, jackpot, double-up.
        return freeSpins.Select(FreeSpinSection)
            .Prepend(MainSection(spin, summary))
            .Concat(jackpots.Select(JackpotSection))
            .Concat(draws.Select(DrawSection));
    }
}
