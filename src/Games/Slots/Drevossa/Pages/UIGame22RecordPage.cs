/*
 * Turns one stored round into a page of sections. SetData reads the paid spin first, since its
 * flags decide whether free games and jackpots are read at all and its bet prices every line of
 * the round. Section then draws each spin's grid and lines, and JackpotSection each prize, before
 * Show receives them all.
 */
using System.Globalization;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;
using BaseGameRecord = Lantern.Protocol.DrevossaProto.BaseGameRecord;
using FreeGameRecord = Lantern.Protocol.DrevossaProto.FreeGameRecord;

namespace Lantern.Games.Slots.Drevossa.Pages;

/// <summary>A stored round of slot 22: the paid spin with its lines drawn, a block for each free game, and any jackpot.</summary>
[Page(S_GAME22_GAMERECORDPAGE)]
public sealed class UIGame22RecordPage() : RoundRecordPage(new DrevossaModule())
{
    public const string S_GAME22_GAMERECORDPAGE = "UIGame22RecordPage";

    static readonly SKColor LineColor = new(255, 208, 106);

    protected override void SetData(GameRecord round)
    {
        // This machine tells its amounts bare, without the word for coins.
        var head = new RoundHead(round.gi, round.pe, MoneyConvert.GetThousandsSeparator(round.we), round.tp);
        // Exactly one paid spin is expected; with none, or with two, the page shows the head
        // alone, without a total bet.
        if (Read<BaseGameRecord>(round.be) is not [var spin])
        {
            Show(head, []);
            return;
        }

        head = head with { TotalBet = spin.bet.ToString("G7", CultureInfo.InvariantCulture) };
        // Free games are read only when the paid spin's flag is set; otherwise the list is empty
        // and adds no sections.
        var freeSpins = spin.hsg ? Read<FreeGameRecord>(round.ft) : [];
        List<Phrase> summary = [];
        if (spin.hsg)
        {
            // Free spins are reckoned at the paid spin's bet, as LineWins needs one and their own
            // records are not asked for it.
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, freeSpins.Sum(free => LineWins(free.wo, spin.bet))));
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, FreeSpinCount(freeSpins.Select(free => (free.cft, free.tcfs)))));
        }

        // Jackpots whose pool has no name are dropped here, which is what lets JackpotSection take
        // the name as present.
        var jackpots = spin.hj ? Read<JackPotWinRecord>(round.jn).Where(jackpot => Ostrevan.OstrevanModule.PoolName(jackpot.e) is not null).ToList() : [];
        summary.AddRange(jackpots.Select(jackpot => Amount(KEY_GAME17_RECORDS_JACKPOT_WIN, jackpot.w)));
        var main = Section(KEY_GAME17_RECORDS_BASE_GAME_TITLE, spin.lb, spin.wo, [Format(KEY_GAME17_RECORDS_BASEGAME_WIN, LineWins(spin.wo, spin.bet)), .. summary]);
        var free = freeSpins.Select(record =>
        {
            List<Phrase> texts = [Format(KEY_GAME17_RECORDS_FREEGAME_ROUND, record.cfs), Format(KEY_GAME17_RECORDS_FREEGAME_WIN, LineWins(record.wo, spin.bet))];
            // A multiplier of 1 or less adds no text; 2 adds one.
            if (record.rt > 1)
                texts.Add(Format(KEY_GAME17_RECORDS_FREEGAME_REDENVELOPETIMES, record.rt));
            if (record.bsg)
                texts.Add(Format(KEY_GAME17_RECORDS_FREEGAME_ANOTHERTIMES, 1));
            return Section(Format(KEY_GAME17_RECORDS_FREEGAME_TITLE, record.cfs, record.tcfs), record.lb, record.wo, texts);
        });
        // The paid spin leads, then the free games in stored order, then the jackpots; OfType
        // leaves out the nulls that Section returns for unreadable spins.
        Show(head, free.Prepend(main).Concat(jackpots.Select(JackpotSection)).OfType<RecordSection>());
    }

    /// <summary>What a stored spin's lines won, in credits, at the round's bet: its ingots' and envelopes' prizes are not among them.</summary>
    static long LineWins(string[] wins, float bet) => wins.Sum(text => WinLines.FromRecord(text).Win(bet));

    /// <summary>
    /// Gives null when the grid is not full or a symbol has no picture, so one bad spin costs its
    /// own block and not the page.
    /// </summary>
    static RecordSection? Section(Phrase title, string[] rows, string[] wins, List<Phrase> texts)
    {
        var symbols = SlotGrid.FromRecord(rows);
        // Lines with a number outside the table cannot be drawn and are left out here, though
        // LineWins still counts them in the text.
        var lines = wins.Select(WinLines.FromRecord).Where(line => DrevossaLines._PAY_LINE_25_.Has(line.iLineNum)).ToList();
        if (!symbols.IsFull || SlotGrid.Cells.Any(cell => DrevossaProfile.PictureOf(symbols[cell]) is null))
        {
            Log.Error("a stored spin of slot 22 names an unknown symbol");
            return null;
        }

        var grid = new RecordGrid(DrevossaProfile.Skin, cell => DrevossaProfile.PictureOf(symbols[cell]));
        // A line number stored twice is drawn once, from its first entry.
        foreach (var line in lines.DistinctBy(line => line.iLineNum))
            grid.DrawLine(line.iLineNum, DrevossaLines.RecordedRun(line, symbols), LineColor);
        return new RecordSection(DrevossaProfile.Skin, title, grid, texts);
    }

    static RecordSection JackpotSection(JackPotWinRecord jackpot)
    {
        var picture = new Image(DrevossaProfile.Skin.Picture($"jackpot_{(int)jackpot.e}")).Sized(240, 144).Named("Jackpot");
        var prize = Format(KEY_GAME17_RECORDS_JACKPOT_WINTYPE, (Phrase)Ostrevan.OstrevanModule.PoolName(jackpot.e)!);
        return new RecordSection(
            DrevossaProfile.Skin, KEY_GAME17_RECORDS_JACKPOT_TITLE, picture, prize, Amount(KEY_GAME17_RECORDS_JACKPOT_WIN_AMOUNT, jackpot.w));
    }
}
