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

    const float CellHeight = 36;

    const float NameHeight = 28;

    /// <summary>The width of a family's name and picture beside its cells, on the wide screen.</summary>
    const float NameWidth = 200;

    // A word is what a player picks (an animal, a half, a trait); it reads in gold, where the digits read in the text's colour.
    static readonly TextStyle Digits = Theme.Figure with { Size = 17 };
    static readonly TextStyle Word = Digits with { Color = Palette.Accent };

    readonly Column rows = new(Space.Small) { Align = Align.Stretch };
    readonly Row drawn = new(Space.Small) { Name = "Drawn", Justify = Align.Center };
    winNumber_Lottery? shown;
    bool portrait;

    public UIGame40LotteryNumberData()
        : base(KEY_LOTTERY_BREAKDOWN, fitsContent: true) =>
        Content.Add(new ScrollView(new Column(Space.Medium) { Align = Align.Stretch }.With(drawn.Tall(56), rows)).Fill());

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
        drawn.DestroyChildren();
        if (shown is not { } draw)
            return;

        // The draw itself heads the page, on the lottery's balls, as the list of draws shows it.
        foreach (var digit in draw.number1st.Where(char.IsAsciiDigit))
            drawn.Add(new Image($"Lottery/ball_{digit}").Sized(52));
        foreach (var family in Breakdown.Families(draw))
            rows.Add(Family(family, Breakdown.Cells(family, draw, BetNames.Guess)));
    }

    // A raised plate a family: its picture and name as on the button that opens it, then how the draw reads in it.
    Box Family(enRoomType family, string[] texts)
    {
        var name = new Label(Theme.Strong with { Color = Palette.Accent, Size = 17 }, WriteAllCoinData.GetGameType((int)family)) { Align = TextAlign.Left, Fit = TextFit.Shrink };
        var columns = portrait && texts.Any(text => text.Length > LongCell) ? 2 : Math.Max(1, texts.Length);
        var lines = (texts.Length + columns - 1) / columns;
        var cells = new Grid(columns, Space.Small).With(texts.Select(Reading));
        var height = (lines * CellHeight) + ((lines - 1) * Space.Small);
        var picture = new Image(FamilyPage.PictureOf((int)family)) { Fit = ImageFit.Contain }.Sized(portrait ? NameHeight + 4 : 48);
        Node body = portrait
            ? new Column(Space.Small) { Align = Align.Stretch }.With(new Row(Space.Small) { picture, name.Growing() }.Tall(NameHeight), new Divider(), cells.Tall(height))
            : new Row(Space.Medium) { new Row(Space.Small) { picture, name.Growing() }.Wide(NameWidth), cells.Tall(height).Growing() };
        var bodyHeight = portrait ? NameHeight + 1 + (2 * Space.Small) + height : Math.Max(height, 48);
        return new Box(Theme.Plate) { body.Fill(new Insets(Space.Medium, Space.Small)) }.Tall(bodyHeight + (2 * Space.Small)).Named($"Family{(int)family}");
    }

    static Box Reading(string text)
    {
        var isWord = text.Any(char.IsLetter);
        var label = new Label(isWord ? Word : Digits, text) { Fit = TextFit.Shrink }.Fill(new Insets(Space.Small, 0));
        return new Box(isWord ? Theme.Well with { Edge = Palette.Accent.Faded(0.35f) } : Theme.Well) { label }.Tall(CellHeight).FillWidth();
    }
}
