using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>The winners of one draw: what each won on, and who.</summary>
[Page(Path)]
public sealed class UIGame40LotteryNumberDetails : LotteryScreenPage
{
    public const string Path = "LotteryNumbarDetails";

    // As many winners as the page has rows.
    const int Rows = 5;

    readonly Column rows = new(Space.Small) { Align = Align.Stretch };
    readonly EmptyState empty = new(KEY_LOTTERY_NO_WINNERS, "Lottery/empty_tickets");
    string periode = "";

    public UIGame40LotteryNumberDetails()
        : base(KEY_LOTTERY_WINNERS, closesQuietly: true, fitsContent: true)
    {
        Content.Add(new ScrollView(rows).Fill(), empty);
        empty.Visible = false;
        this.On<SC_WIN_WINNER_LOTTERY>(GlobalEventDef.EVENT_CMD_LOTTERY_WINNERPEOP_GAME40, HandleWinners);
    }

    public static void Open(winNumber_Lottery draw) => UGUITools.Push<UIGame40LotteryNumberDetails>().SendDetailProto(draw.periode, draw.countryType);

    public void SendDetailProto(string periode, int countryType)
    {
        this.periode = periode;
        NetworkManager.Request(new CS_WIN_WINNER_Lottery { periode = periode, countryType = countryType }, UGUITools.S_NETWORKPAGE);
    }

    void HandleWinners(SC_WIN_WINNER_LOTTERY answer)
    {
        if (answer.periode != periode)
            return;

        // The page keeps its own title until the answer names the market and the draw.
        Bar.Title = $"{WriteAllCoinData.JudgeCountry(answer.countryType)}-{answer.periode} Winner";
        rows.DestroyChildren();
        foreach (var (index, winner) in answer.detail.Take(Rows).Index())
        {
            var what = new Label(Theme.Strong with { Color = Palette.Accent }, KindOf(winner.gameShow)) { Fit = TextFit.Shrink, Name = "TextType" };
            var who = new Label(Theme.Body, winner.winner) { Align = TextAlign.Left, Fit = TextFit.Wrap, Name = "TextName" };
            rows.Add(Prize(what, who).Named($"Winner{index}"));
        }

        empty.Visible = answer.detail.Length == 0;
    }

    // A raised plate for each prize: a trophy and the kind of bet on a tag, then the winners' names.
    static Box Prize(Label what, Label who)
    {
        var tag = new Box(Theme.Pill).Padded(new Insets(Space.Medium, Space.Tight)).With(new Row(Space.Small) { new Icon("trophy", 20), what.Growing() }.Fill());
        return new Box(Theme.Plate) { new Row(Space.Medium) { tag.Wide(168).Tall(40), who.Growing() }.Fill(new Insets(Space.Medium, Space.Small)) }.Tall(72);
    }

    /// <summary>The 2D positions read in the player's language; any other kind as the server names it.</summary>
    public static Phrase KindOf(string gameShow) => gameShow switch
    {
        "2D_FRONT" => enLanguage_Lottery.KEY_GAMETYPE_2DFRONT,
        "2D_MIDDLE" => enLanguage_Lottery.KEY_GAMETYPE_2DMIDDLE,
        "2D_REAR" => enLanguage_Lottery.KEY_GAMETYPE_2DREAR,
        _ => gameShow,
    };
}
