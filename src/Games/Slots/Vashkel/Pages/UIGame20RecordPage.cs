using Lantern.Protocol;
using Lantern.Protocol.VashkelDeluxeProto;
using Lantern.Rules.Slots;
using Lantern.Rules.Vashkel;
using static Lantern.Games.Slots.Kit.Records.RecordTexts;

namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>One stored spin of slot 20: its head, its grid and a line that sums its win up.</summary>
[Page(S_GAME20_GAMERECORDPAGE)]
public class UIGame20RecordPage : SlotRecordPage
{
    public const string S_GAME20_GAMERECORDPAGE = "UIGame20RecordPage";

    /// <summary>A stored bet's units to a credit.</summary>
    const int BetsPerCredit = 10;

    readonly VashkelProfile profile;

    public UIGame20RecordPage()
        : this(VashkelProfile.Cellar)
    {
    }

    protected UIGame20RecordPage(VashkelProfile profile)
        : base(new VashkelModule(profile)) =>
        this.profile = profile;

    /// <summary>The grid of a record, by reel and then by row; a symbol on the pay row leaves its reel's other cells empty.</summary>
    public static int[][]? TransDataForLocalUse(string[] rows, VashkelPays pays)
    {
        if (rows.Length != VashkelPays.Rows)
            return null;

        var cells = rows.Select(row => row.Split('-')).ToArray();
        if (cells.Any(row => row.Length != VashkelPays.Reels))
            return null;

        return
        [
            .. Enumerable.Range(0, VashkelPays.Reels).Select(reel =>
            {
                var symbols = cells.Select(row => int.TryParse(row[reel], out var symbol) && pays.IsSymbol(symbol) ? symbol : 0).ToArray();
                if (symbols[VashkelPays.PayRow] != 0)
                    symbols[0] = symbols[2] = 0;
                return symbols;
            }),
        ];
    }

    protected override void Start() => this.On<GameMessage>(GlobalEventDef.EVENT_CMD_GAME_MSG, HandleGameMessageEvent);

    void HandleGameMessageEvent(GameMessage message)
    {
        if (message.GameId == profile.GameId && message.Record is SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL { body: var answer }
            && IsAsked(answer.roomId, answer.periode))
        {
            SetData(answer.recode);
        }
    }

    void SetData(GameRecord round)
    {
        var head = new RoundHead(round.gi, round.pe, Coins(MoneyConvert.GetThousandsSeparator(round.we)), round.tp);
        if (round.be.Length == 0 || !Wire.TryRead(round.be, out BaseGameRecord? spin))
        {
            Show(head, []);
            return;
        }

        // The total bet is told in whole credits, and the win in whole total bets. A bet under one credit would come to none, so it
        // keeps its half credit rather than read as nothing.
        var shownBet = spin.bet >= BetsPerCredit ? spin.bet / BetsPerCredit * BetsPerCredit : spin.bet;
        var totalBet = Credits.Text(shownBet);
        Phrase summary = spin.te < 1
            ? Format(Lantern.Games.Slots.Tembrill.enLanguage_TEMBRILL.KEY_GAME18_RECORDS_BASEGAME_LOSS, 0)
            : Format(profile.RecordWin, totalBet, shownBet <= 0 ? 0 : (long)(spin.te * 10m / shownBet), spin.te);
        var grid = new RecordGrid3(profile, TransDataForLocalUse(spin.lb, profile.Pays));
        Show(head with { TotalBet = Coins(totalBet) }, [new RecordSection(profile.Skin, profile.GameName, grid, summary)]);
    }
}
