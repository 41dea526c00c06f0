using Lantern.Protocol;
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

    static readonly SKColor[] Colors = [new(255, 208, 106), new(127, 230, 255), new(255, 106, 176), new(58, 216, 176), new(185, 139, 255)];

    protected override void SetData(GameRecord round)
    {
        var head = new RoundHead(round.gi, round.pe, Coins(MoneyConvert.GetThousandsSeparator(round.we)), round.tp);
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
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, freeSpins.Sum(free => free.tw)));
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, FreeSpinCount(freeSpins.Select(free => (free.cft, free.tcfs)))));
        }

        var main = Section(KEY_GAME17_RECORDS_BASE_GAME_TITLE, spin.lb, spin.wo, spin.bet, 1, spin.te, summary);
        var free = freeSpins.Select(record => Section(
            Format(KEY_GAME17_RECORDS_FREEGAME_TITLE, record.cfs, record.tcfs),
            record.lb,
            record.wo,
            spin.bet,
            record.rts,
            record.tw,
            record.bsg ? [Format(KEY_GAME17_RECORDS_FREEGAME_ANOTHERTIMES, 1)] : []));
        Show(head, free.Prepend(main).OfType<RecordSection>());
    }

    static RecordSection? Section(Phrase title, string[] rows, string[] wins, int bet, int times, long win, IEnumerable<Phrase> more)
    {
        var symbols = SlotGrid.FromRecord(rows);
        var lists = Read<winPayLine>(wins);
        if (!symbols.IsFull || SlotGrid.Cells.Any(cell => TembrillProfile.PictureOf(symbols[cell]) is null))
        {
            Log.Error("a stored spin of slot 18 names an unknown symbol");
            return null;
        }

        var grid = new RecordGrid(TembrillProfile.Skin, cell => TembrillProfile.PictureOf(symbols[cell]));
        foreach (var (index, list) in lists.Take(Colors.Length).Index())
            grid.Frame(list.Cells(), Colors[index]);

        var score = lists.Sum(list => (long)list.winScore) * Math.Max(times, 1);
        var multiple = (int)((float)bet / TembrillPays._betMultiple / TembrillPays._betMultiple);
        var result = win > 0
            ? Format(times > 1 ? KEY_GAME18_RECORDS_FREEGAME_WIN : KEY_GAME18_RECORDS_BASEGAME_WIN, score, multiple, MoneyConvert.GetThousandsSeparator(win))
            : Format(times > 1 ? KEY_GAME18_RECORDS_FREEGAME_LOSS : KEY_GAME18_RECORDS_BASEGAME_LOSS, 0);
        List<Phrase> texts = [result, .. more];
        if (times > 1)
            texts.Add(Phrase.Of(() => $"{LocManager.GetText(KEY_GAME18_FREEGAME_MULTIPLIER)} ×{times}"));
        return new RecordSection(TembrillProfile.Skin, title, grid, texts);
    }
}
