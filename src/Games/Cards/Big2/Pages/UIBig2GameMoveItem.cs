using Lantern.Games.Common.PlayingCards;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>A row of the move list: a game's start across the row, a head beside its line, or the small faces of a play.</summary>
public sealed class UIBig2GameMoveItem : Node
{
    /// <summary>The most faces a row shows: a play has at most five cards.</summary>
    public const int MostCards = 5;

    const float CardScale = 0.4f;

    readonly Label gameStart = new(Theme.Caption with { Size = 14, Color = Palette.Accent }) { Name = "GameStart", Fit = TextFit.Ellipsis };
    readonly Row infoParent = new(Space.Small) { Name = "Info" };
    readonly Avatar head = new(34);
    readonly Label playMove = new(Theme.Body with { Size = 15 }) { Name = "Move", Fit = TextFit.Ellipsis, Align = TextAlign.Left };
    readonly Row cardRow = new(-8) { Name = "Cards" };
    readonly PlayingCard[] faces = [.. Enumerable.Range(0, MostCards).Select(_ => new PlayingCard())];

    public UIBig2GameMoveItem()
    {
        foreach (var face in faces)
            cardRow.Add(new Node { face.Scaled(CardScale) }.Sized(PlayingCard.UsualSize * CardScale));
        infoParent.Add(head, playMove.Growing());
        var line = new Box(new Skin(Palette.Accent.Faded(0.35f))).Tall(1).FillWidth();
        Add(new Node { line.At(Anchor.Center), new Box(Theme.Plate) { gameStart.Padded(new Insets(Space.Small, 2)) } }.Named("StartLine").Fill(),
            infoParent.Fill(new Insets(Space.Small, 0)), cardRow.At(Anchor.Left).Margined(new Insets(48, 0, 0, 0)));
    }

    /// <summary>The row of the list that the item shows.</summary>
    public int mCurNum { get; private set; }

    public void SetDisplay(Big2Move move, int row)
    {
        mCurNum = row;
        Name = $"Move{row}";
        gameStart.Parent!.Parent!.Visible = move.IsGameStart;
        infoParent.Visible = move.Icon is not null;
        cardRow.Visible = move.Cards.Count > 0;
        if (move.IsGameStart)
            gameStart.Text = move.Text;
        if (move.Icon is { } icon)
        {
            head.Show(icon);
            playMove.Text = move.Text;
        }

        for (var i = 0; i < MostCards; i++)
        {
            faces[i].Parent!.Visible = i < move.Cards.Count;
            if (i < move.Cards.Count)
                faces[i].Show(move.Cards[i]);
        }
    }
}
