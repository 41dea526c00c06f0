/*
 * Turns one stored round into the blocks that the record page shows. SetData reads the paid spin
 * first, takes the free games only if that spin is flagged as having them, and passes each one
 * through Section. Section checks the stored symbols, frames the winning lists and words the
 * result; it gives null for a grid it cannot draw, and SetData leaves those out. The header is
 * shown even when the paid spin cannot be read.
 */
using System.Globalization;
using Lantern.Games.Slots.Tembrill.Shows;
using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.TembrillProto;
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;
using static Lantern.Games.Slots.Tembrill.enLanguage_TEMBRILL;
using BaseGameRecord = Lantern.Protocol.TembrillProto.BaseGameRecord;
using FreeGameRecord = Lantern.Protocol.TembrillProto.FreeGameRecord;

namespace Lantern.Games.Slots.Tembrill.Pages;

/// <summary>A stored round of slot 18: the paid spin, and a block for each free game.</summary>
[Page(S_GAME18_GAMERECORDPAGE)]
public sealed class UIGame18RecordPage() : RoundRecordPage(new TembrillModule())
{
    public const string S_GAME18_GAMERECORDPAGE = "UIGame18RecordPage";

    /// <summary>
    /// Also the limit on framed lists: a sixth list would get no frame, though its symbol is still
    /// named in the win text.
    /// </summary>
    static readonly SKColor[] Colors = [new(255, 208, 106), new(127, 230, 255), new(255, 106, 176), new(58, 216, 176), new(185, 139, 255)];

    protected override void SetData(GameRecord round)
    {
        var head = new RoundHead(round.gi, round.pe, Coins(MoneyConvert.GetThousandsSeparator(round.we)), round.tp);
        // Matches exactly one paid spin; with none, or two, the header is shown with no blocks.
        if (Read<BaseGameRecord>(round.be) is not [var spin])
        {
            Show(head, []);
            return;
        }

        head = head with { TotalBet = Coins(Credits.Text(spin.bet)) };
        var freeSpins = spin.hsg ? Read<FreeGameRecord>(round.ft) : [];
        List<Phrase> summary = [];
        if (spin.hsg)
        {
            // Summed over the stored records, so a free game whose block is dropped later still
            // counts here.
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, freeSpins.Sum(free => free.tw)));
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, FreeSpinCount(freeSpins.Select(free => (free.cft, free.tcfs)))));
        }

        var main = Section(KEY_GAME17_RECORDS_BASE_GAME_TITLE, spin.lb, spin.wo, spin.bet, null, spin.te, summary);
        var free = freeSpins.Select(record => Section(
            Format(KEY_GAME17_RECORDS_FREEGAME_TITLE, record.cfs, record.tcfs),
            record.lb,
            record.wo,
            spin.bet,
            record.rts,
            record.tw,
            record.bsg ? [Format(KEY_GAME17_RECORDS_FREEGAME_ANOTHERTIMES, 1)] : [],
            Format(KEY_GAME17_RECORDS_FREEGAME_ROUND, record.cfs)));
        Show(head, free.Prepend(main).OfType<RecordSection>());
    }

    /// <param name="times">A free game's multiplier; none for the paid spin.</param>
    /// <param name="round">A free game's line that comes before its win.</param>
    static RecordSection? Section(
        Phrase title, string[] rows, string[] wins, int bet, int? times, long win, IEnumerable<Phrase> more, Phrase? round = null)
    {
        var symbols = SlotGrid.FromRecord(rows);
        var lists = Read<winPayLine>(wins);
        // Tested before the grid is built, so that each cell it draws has a picture. One bad cell
        // drops this block, not the page.
        if (!symbols.IsFull || SlotGrid.Cells.Any(cell => TembrillProfile.PictureOf(symbols[cell]) is null))
        {
            Log.Error("a stored spin of slot 18 names an unknown symbol");
            return null;
        }

        var grid = new RecordGrid(TembrillProfile.Skin, cell => TembrillProfile.PictureOf(symbols[cell]));
        foreach (var (index, list) in lists.Take(Colors.Length).Index())
            grid.Frame(list.Cells(), Colors[index]);

        // The win is told as a product: of the pay and the bet's whole tens of credits, or of a free game's pay and its multiplier.
        // A bet under ten credits makes a part of one, which is kept rather than cut to 0.
        var tens = (decimal)bet / TembrillPays._betMultiple / TembrillPays._betMultiple;
        // A tens of 2.5 becomes 2, while 0.5 stays 0.5. A paid win of 45 at 0.5 is then told as 90
        // times 0.5, and a free win of 90 with multiplier 3 as 30 times 3. The cast to long drops
        // any remainder, and a factor of 0 tells a pay of 0 instead of dividing by it.
        var factor = times ?? (tens >= 1 ? Math.Truncate(tens) : tens);
        var symbolsWon = string.Concat(lists.Select(list => $", {list.Symbol()}"));
        var result = win > 0
            ? Phrase.Of(() => LocManager.Format(
                times is null ? KEY_GAME18_RECORDS_BASEGAME_WIN : KEY_GAME18_RECORDS_FREEGAME_WIN,
                factor <= 0 ? 0 : (long)(win / factor),
                factor.ToString("0.##", CultureInfo.InvariantCulture),
                win) + symbolsWon)
            : Format(times is null ? KEY_GAME18_RECORDS_BASEGAME_LOSS : KEY_GAME18_RECORDS_FREEGAME_LOSS, times is null ? 0 : win);
        List<Phrase> texts = [result, .. more];
        if (round is { } line)
            texts.Insert(0, line);
        if (times is not { } multiplier)
            return new RecordSection(TembrillProfile.Skin, title, grid, texts);

        // A free game's multiplier is lit on its strip.
        var strip = new UIGame18TextForMultiplier(isSmall: true).Named("Multiplier");
        // The strip counts from 0: multiplier 3 lights index 2, with the labels for 2 and 4 beside
        // it.
        strip.SetSpecialShow(multiplier - 1);
        var caption = new Label(Theme.Caption, KEY_GAME18_FREEGAME_MULTIPLIER) { Align = TextAlign.Left };
        return new RecordSection(TembrillProfile.Skin, title, new Column(Space.Tight) { grid, caption.FillWidth(), strip }, texts);
    }
}
