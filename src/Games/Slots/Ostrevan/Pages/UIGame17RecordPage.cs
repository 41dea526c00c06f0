using Lantern.Protocol;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Slots;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;

namespace Lantern.Games.Slots.Ostrevan.Pages;

/// <summary>A stored round of slot 17, in either edition: the paid spin, its free spins, the jackpot pick and the double-up.</summary>
[Page(S_GAME17_GAMERECORDPAGE)]
public sealed partial class UIGame17RecordPage() : SlotRecordPage(new OstrevanModule())
{
    public const string S_GAME17_GAMERECORDPAGE = "UIGame17RecordPage";

    readonly OstrevanProfile profile = OstrevanProfile.Current;

    protected override void Start() => this.On<GameMessage>(GlobalEventDef.EVENT_CMD_GAME_MSG, HandleGameMessageEvent);

    /// <summary>The parts of a record that can be read; a broken one is left out.</summary>
    static List<T> Read<T>(params IEnumerable<string> texts)
        where T : class => [.. texts.Select(text => text.Length > 0 && Wire.TryRead(text, out T? part) ? part : null).OfType<T>()];

    static long Sum(IEnumerable<long> wins) => long.CreateSaturating(wins.Aggregate(Int128.Zero, (sum, win) => sum + win));

    void HandleGameMessageEvent(GameMessage message)
    {
        if (message.Record is SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL { body: { recode.gi.Length: > 0 } answer }
            && IsAsked(answer.roomId, answer.periode))
        {
            SetData(answer.recode);
        }
    }

    void SetData(GameRecord round)
    {
        var head = new RoundHead(round.gi, round.pe, Coins(MoneyConvert.GetThousandsSeparator(round.we)), round.tp);
        if (Read<BaseGameRecord>(round.be) is not [var spin])
        {
            Show(head, []);
            return;
        }

        head = head with { LineBet = Coins(Credits.Text(spin.bet)), TotalBet = Coins(Credits.Text(spin.bet, spin.pm)) };
        Show(head, Sections(round, spin).OfType<RecordSection>());
    }

    IEnumerable<RecordSection?> Sections(GameRecord round, BaseGameRecord spin)
    {
        var freeSpins = spin.hsg ? Read<FreeGameRecord>(round.ft) : [];
        var jackpots = spin.hj ? Read<JackPotWinRecord>(round.jn) : [];
        var draws = Read<GambolRecord>(round.go);

        List<Phrase> summary = [];
        if (spin.hsg)
        {
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, Sum(freeSpins.Select(free => free.tw))));
            summary.Add(Amount(KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, FreeSpinCount(freeSpins.Select(free => (free.cft, free.tcfs)))));
        }

        summary.AddRange(jackpots.Select(jackpot => Amount(KEY_GAME17_RECORDS_JACKPOT_WIN, jackpot.w)));
        if (Sum(draws.Select(draw => draw.w)) is > 0 and var doubled)
            summary.Add(Amount(KEY_GAME17_RECORDS_GAMBLE_WIN, doubled));

        return freeSpins.Select(FreeSpinSection)
            .Prepend(MainSection(spin, summary))
            .Concat(jackpots.Select(JackpotSection))
            .Concat(draws.Select(DrawSection));
    }
}
