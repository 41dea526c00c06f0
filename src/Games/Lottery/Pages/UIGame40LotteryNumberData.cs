using Lantern.Games.Lottery.Screen;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.enLanguage_LotteryPages;

namespace Lantern.Games.Lottery.Pages;

/// <summary>How one draw reads in each family of bets, so that a player can see which bets won.</summary>
[Page(Path)]
public sealed class UIGame40LotteryNumberData : LotteryScreenPage
{
    public const string Path = "LotteryNumbarData";

    /// <summary>About the width of a character of a cell, with which a family's cells are shared out into lines.</summary>
    const float CharacterWidth = 9;

    const float CellHeight = 36;

    const float NameHeight = 28;

    /// <summary>The width of a family's name and picture beside its cells, on the wide screen.</summary>
    const float NameWidth = 176;

    // A word is what a player picks (an animal, a half, a trait); it reads in gold, where the digits read in the text's colour.
    static readonly TextStyle Digits = Theme.Figure with { Size = 17 };
    static readonly TextStyle Word = Digits with { Color = Palette.Accent };

    readonly Column rows = new(Space.Small) { Align = Align.Stretch };
    readonly Column right = new(Space.Small) { Align = Align.Stretch };
    readonly Row drawn = new(Space.Small) { Name = "Drawn", Justify = Align.Center };
    winNumber_Lottery? shown;
    bool portrait;

    public UIGame40LotteryNumberData()
        : base(KEY_LOTTERY_BREAKDOWN, fitsContent: true) =>
        Content.Add(new ScrollView(new Column(Space.Medium) { Align = Align.Stretch }.With(drawn.Tall(56), new Row(Space.Small) { Align = Align.Start }.With(rows.Growing(), right.Growing()))).Fill());

    public static void Open(winNumber_Lottery draw) => UGUITools.Push<UIGame40LotteryNumberData>().WriteData(draw);

    public void WriteData(winNumber_Lottery draw)
    {
        shown = draw;
        var numbers = draw.d3d3d2Specail ? $"{draw.number1st}/{draw.number2st}/{draw.number3st}" : draw.number1st;
        Bar.Title = $"Number:{numbers}";
        ShowRows();
    }

    // Wide, a family's name stands beside its cells, in two columns of families; tall, over them, so that the cells have the whole width.
    protected override void ArrangeFor(bool portrait)
    {
        this.portrait = portrait;
        ShowRows();
    }

    void ShowRows()
    {
        rows.DestroyChildren();
        right.DestroyChildren();
        drawn.DestroyChildren();
        if (shown is not { } draw)
            return;

        // The draw itself heads the page, on the lottery's balls, as the list of draws shows it.
        foreach (var digit in draw.number1st.Where(char.IsAsciiDigit))
            drawn.Add(new Image($"Lottery/ball_{digit}").Sized(52));
        var plates = Breakdown.Families(draw).Select(family => Family(family, Breakdown.Cells(family, draw, BetNames.Guess))).ToList();

        // Wide, the families stand in two columns, read down the left one first, split where the two come nearest in height.
        var total = plates.Sum(plate => plate.Height ?? 0);
        var left = 0f;
        foreach (var plate in plates)
        {
            var goesLeft = portrait || left + ((plate.Height ?? 0) / 2) <= total / 2;
            (goesLeft ? rows : right).Add(plate);
            left += goesLeft ? plate.Height ?? 0 : 0;
        }

        right.Visible = !portrait;
    }

    // A raised plate a family: its picture and name as on the button that opens it, then how the draw reads in it.
    Box Family(enRoomType family, string[] texts)
    {
        var name = new Label(Theme.Strong with { Color = Palette.Accent, Size = 17 }, WriteAllCoinData.GetGameType((int)family)) { Align = TextAlign.Left, Fit = TextFit.Shrink };
        // As many cells to a line as the longest lets stand at its size, then shared out evenly over the lines that it takes.
        var widest = (texts.Select(text => text.Length).DefaultIfEmpty().Max() * CharacterWidth) + (2 * Space.Small);
        var fit = Math.Clamp((int)(((portrait ? 544 : 308) + Space.Small) / (widest + Space.Small)), 1, Math.Max(1, texts.Length));
        var lines = (texts.Length + fit - 1) / fit;
        var columns = (texts.Length + lines - 1) / lines;
        var cells = new Grid(columns, Space.Small).With(texts.Select(Reading));
        var height = (lines * CellHeight) + ((lines - 1) * Space.Small);
        var picture = new Image(FamilyPage.PictureOf((int)family)) { Fit = ImageFit.Contain }.Sized(portrait ? NameHeight + 4 : 40);
        Node body = portrait
            ? new Column(Space.Small) { Align = Align.Stretch }.With(new Row(Space.Small) { picture, name.Growing() }.Tall(NameHeight), new Divider(), cells.Tall(height))
            : new Row(Space.Medium) { new Row(Space.Small) { picture, name.Growing() }.Wide(NameWidth), cells.Tall(height).Growing() };
        var bodyHeight = portrait ? NameHeight + 1 + (2 * Space.Small) + height : Math.Max(height, 40);
        return new Box(Theme.Plate) { body.Fill(new Insets(Space.Medium, Space.Small)) }.Tall(bodyHeight + (2 * Space.Small)).Named($"Family{(int)family}");
    }

    static Box Reading(string text)
    {
        var isWord = text.Any(char.IsLetter);
        var label = new Label(isWord ? Word : Digits, text) { Fit = TextFit.Shrink }.Fill(new Insets(Space.Small, 0));
        return new Box(isWord ? Theme.Well with { Edge = Palette.Accent.Faded(0.35f) } : Theme.Well) { label }.Tall(CellHeight).FillWidth();
    }
}
