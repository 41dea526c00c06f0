using Lantern.Games.Lottery.Screen;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>How one draw reads in each family of bets, so that a player can see which bets won.</summary>
[Page(Path)]
public sealed class UIGame40LotteryNumberData : LotteryScreenPage
{
    public const string Path = "LotteryNumbarData";

    /// <summary>A cell longer than this shares a line with one other only, on the narrow screen.</summary>
    const int LongCell = 14;

    const float CellHeight = 28;

    const float NameHeight = 24;

    readonly Column rows = new(Space.Small) { Align = Align.Stretch };
    winNumber_Lottery? shown;
    bool portrait;

    public UIGame40LotteryNumberData()
        : base(KEY_LOTTERY_BREAKDOWN) => Content.Add(new ScrollView(rows).Fill());

    public static void Open(winNumber_Lottery draw) => UGUITools.Push<UIGame40LotteryNumberData>().WriteData(draw);

    public void WriteData(winNumber_Lottery draw)
    {
        shown = draw;
        var numbers = draw.d3d3d2Specail ? $"{draw.number1st}/{draw.number2st}/{draw.number3st}" : draw.number1st;
        Bar.Title = $"Number:{numbers}";
        ShowRows();
    }

    // Wide, a family's name stands beside its cells; tall, over them, so that the cells have the whole width.
    protected override void ArrangeFor(bool portrait)
    {
        this.portrait = portrait;
        ShowRows();
    }

    void ShowRows()
    {
        rows.DestroyChildren();
        if (shown is not { } draw)
            return;

        foreach (var family in Breakdown.Families(draw))
        {
            var name = new Label(Theme.Strong with { Color = Palette.Accent }, WriteAllCoinData.GetGameType((int)family)) { Align = TextAlign.Left, Fit = TextFit.Shrink };
            var texts = Breakdown.Cells(family, draw, BetNames.Guess).ToList();
            var columns = portrait && texts.Any(text => text.Length > LongCell) ? 2 : Math.Max(1, texts.Count);
            var lines = (texts.Count + columns - 1) / columns;
            var cells = new Grid(columns, Space.Tight).With(texts.Select(text =>
                new Box(Theme.Well) { new Label(Theme.Figure with { Size = 14 }, text) { Fit = TextFit.Shrink }.Fill(new Insets(Space.Small, 0)) }.Tall(CellHeight).FillWidth()));
            var height = (lines * CellHeight) + ((lines - 1) * Space.Tight);
            // The family's own picture leads its name, as on the buttons that open it.
            var picture = new Image(FamilyPage.PictureOf((int)family)) { Fit = ImageFit.Contain }.Sized(portrait ? NameHeight : Space.Target);
            Node body = portrait
                ? new Column(Space.Tight) { Align = Align.Stretch }.With(new Row(Space.Small) { picture, name.Growing() }.Tall(NameHeight), cells.Tall(height))
                : new Row(Space.Small) { picture, name.Wide(150), cells.Tall(height).Growing() };
            var rowHeight = (portrait ? NameHeight + Space.Tight + height : Math.Max(height, Space.Target)) + (2 * Space.Small);
            rows.Add(new Box(Theme.Row) { body.Fill(new Insets(Space.Medium, Space.Small)) }.Tall(rowHeight).Named($"Family{(int)family}"));
        }
    }
}
