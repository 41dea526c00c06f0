namespace Lantern.Client.Bank.Forms;

/// <summary>The shape that the deposit and withdraw forms share: cards, a line of inputs, and the buttons.</summary>
abstract class BankForm() : Column(Space.Medium)
{
    protected void Compose(Node[] cards, Node[] inputs, Node[] buttons)
    {
        Align = Align.Stretch;
        var deck = Line(cards).Arranged((line, portrait) => line.Axis = portrait ? Axis.Vertical : Axis.Horizontal);
        Add(deck.Growing(), Line(inputs), Line(buttons).Margined(new Insets(0, Space.Small, 0, 0)));
    }

    static Row Line(Node[] nodes) => new Row(Space.Medium) { Align = Align.Stretch }.With(nodes.Select(node => node.Growing()));
}
