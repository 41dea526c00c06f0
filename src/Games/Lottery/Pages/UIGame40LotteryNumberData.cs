using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>How one draw reads in each family of bets, so that a player can see which bets won.</summary>
[Page(Path)]
public sealed class UIGame40LotteryNumberData : LotteryScreenPage
{
    public const string Path = "LotteryNumbarData";

    readonly Column rows = new(Space.Small) { Align = Align.Stretch };

    public UIGame40LotteryNumberData()
        : base(KEY_LOTTERY_BREAKDOWN) => Content.Add(new ScrollView(rows).Fill());

    public static void Open(winNumber_Lottery draw) => UGUITools.Push<UIGame40LotteryNumberData>().WriteData(draw);

    public void WriteData(winNumber_Lottery draw)
    {
        var numbers = draw.d3d3d2Specail ? $"{draw.number1st}/{draw.number2st}/{draw.number3st}" : draw.number1st;
        Bar.Title = $"{LocManager.GetText(enLanguage_Lottery.KEY_COLUMN_NUMBER)}:{numbers}   {WriteAllCoinData.JudgeCountry(draw.countryType)}-{draw.periode}";
        rows.DestroyChildren();
        foreach (var family in Breakdown.Families(draw))
        {
            var name = new Label(Theme.Strong with { Color = Palette.Accent }, WriteAllCoinData.GetGameType((int)family)) { Align = TextAlign.Left, Fit = TextFit.Shrink };
            var cells = Breakdown.Cells(family, draw, BetNames.Guess)
                .Select(text => (Node)new Box(Theme.Well) { new Label(Theme.Figure with { Size = 14 }, text) { Fit = TextFit.Wrap }.Fill(Space.Tight) }.Growing());
            rows.Add(new Box(Theme.Row) { new Row(Space.Small) { name.Wide(170), new Row(Space.Tight).With(cells).Growing() }.Fill(new Insets(Space.Medium, Space.Small)) }
                .Tall(80).Named($"Family{(int)family}"));
        }
    }
}
