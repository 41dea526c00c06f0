using System.Globalization;
using Lantern.Protocol.SlotProto;
using static Lantern.Games.Slots.Kit.enLanguage_SlotHall;

namespace Lantern.Games.Slots.Kit.Records;

/// <summary>One stored round of a machine: its head, and a column of sections. A subclass reads its game's answer.</summary>
public abstract class SlotRecordPage : ScreenPage
{
    /// <summary>The last second of the year 9998, which is a date in every time zone.</summary>
    const long LatestTime = 253_370_764_799;

    const int MostSections = 400;

    readonly string gameId;
    readonly Grid head = new Grid(1, 12).Named("Head").At(Anchor.Top).FillWidth();
    readonly Column column = new Column(12) { Align = Align.Stretch }.Padded(new Insets(0, 0, Space.Small, 0)).Named("Sections");
    CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body asked = new();

    protected SlotRecordPage(SlotModule game)
        : base(KEY_SLOTS_RECORD_TITLE, game.Skin.Picture("backdrop_feature"))
    {
        gameId = game.Id;
        var summary = new Panel(game.Skin.Sheet) { head }.Padded(new Insets(Space.Large, Space.Medium));

        // The sections lie on a sheet of their own, so that a short round does not leave the machine's floor bare beside its head.
        var sections = new Panel(game.Skin.Sheet) { new ScrollView(column).Named("Scroll").Fill() };
        var body = new Row(Space.Medium) { summary, sections.Padded(Space.Small).Growing() };
        body.Align = Align.Stretch;
        Content.Add(body.Fill().Arranged((stack, portrait) =>
        {
            stack.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
            summary.Wide(portrait ? null : 280);
            head.Columns = portrait ? 2 : 1;
        }));
    }

    /// <summary>Asks for a round, by the texts of the bank's record. There is no wait page and no second try.</summary>
    public void OpenPage(string roomId, string round, Enum subcmd)
    {
        asked = new CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body
        {
            roomId = int.TryParse(roomId, CultureInfo.InvariantCulture, out var machine) ? machine : 0,
            periode = long.TryParse(round, CultureInfo.InvariantCulture, out var number) ? number : 0,
        };
        ShowHead(null);
        var request = new CS_SUBS_QUERY_ROOM_HISTROY_DETAIL { cmd = Convert.ToInt32(subcmd, CultureInfo.InvariantCulture), body = asked };
        NetworkManager.SendSingleGameMessage(gameId, subcmd, request);
    }

    protected bool IsAsked(int roomId, long periode) => (roomId, periode) == (asked.roomId, asked.periode);

    /// <summary>Shows the round in place of whatever an earlier answer showed.</summary>
    protected void Show(RoundHead round, IEnumerable<RecordSection> sections)
    {
        ShowHead(round);
        column.DestroyChildren();
        column.Add(sections.Take(MostSections));
    }

    void ShowHead(RoundHead? round)
    {
        // Until its answer the page tells nothing of the round, not even the numbers it asked for.
        head.DestroyChildren();
        if (round is null)
            return;

        AddFact("Round", KEY_SLOTS_ROUND, $"{asked.periode}");
        AddFact("Machine", enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID, $"{asked.roomId}");
        AddFact("Game", KEY_SLOTS_GAME, Phrase.Of(() => GameConfig.GetGameNameByGameId(round.GameId)));
        AddFact("Player", KEY_SLOTS_PLAYER, round.Player);
        AddFact("LineBet", KEY_SLOTS_LINE_BET, round.LineBet);
        AddFact("TotalBet", KEY_SLOTS_TOTAL_BET, round.TotalBet);
        AddFact("Win", KEY_SLOTS_WIN, round.Win, Palette.Accent);
        AddFact("Time", KEY_SLOTS_TIME, LocalTime(round.Time));
    }

    void AddFact(string name, Phrase caption, Phrase? value, SKColor? color = null)
    {
        var style = Theme.Heading with { Size = 19, Color = color ?? Palette.Text };
        if (value is { } text)
            head.Add(new Captioned(caption, new Label(style, text) { Align = TextAlign.Left, Name = name }).FillWidth());
    }

    string LocalTime(long seconds) => TimeZoneInfo
        .ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(seconds, 0, LatestTime)), Stage.Platform.Clock.LocalTimeZone)
        .ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
}
