using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Protocol.GAPLEProto;

namespace Lantern.Games.Cards.Gaple.Pages;

/// <summary>One player's line of a result: head, name, gain or loss, and the tiles still held.</summary>
sealed class ResultRow : Box
{
    public ResultRow(string head, CmpPlayer line, long amount, bool isOwn)
        : base(isOwn ? Theme.LitPlate : Theme.Row)
    {
        var name = new Label(Theme.Strong, line.nickName) { Fit = TextFit.Ellipsis, Align = TextAlign.Left, Name = "ResultName" };
        var style = Theme.Amount with { Size = 20, Color = isOwn ? Palette.Accent : Palette.Paper };
        var money = new Label(style, (amount > 0 ? "+" : "") + MoneyConvert.GetThousandsSeparator(amount)) { Name = "ResultAmount" };
        var mark = new Icon("trophy", 26) { Visible = amount > 0, Name = "WinnerMark" };
        var tiles = new Row(3) { Justify = Align.End };
        foreach (var code in line.holeCards)
            tiles.Add(new UIGame42Card(code, 22));
        // The mark keeps its room in every row, so that the amounts stand in one column whoever won.
        var row = new Row(Space.Medium) { new Avatar(44, Avatar.HeadOf(head)), name.Wide(150), new Node { mark }.Wide(26), money.Wide(120), tiles.Growing() };
        this.Named($"Row{line.CharId}").Tall(64).Padded(new Insets(Space.Medium, 0)).Add(row.Fill());
    }
}
