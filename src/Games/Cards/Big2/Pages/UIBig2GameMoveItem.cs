using Lantern.Games.Cards.Big2.Model;
using Lantern.Protocol.Big2Proto;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>
/// A row of the move list: a game's start across the row, a head beside its line, or the small faces of a play under the play's line.
/// Names are shown as they are.
/// </summary>
public sealed class UIBig2GameMoveItem : Node
{
    /// <summary>The most faces a row shows: a play has at most five cards.</summary>
    public const int MostCards = 5;

    const float CardScale = 0.4f;

    readonly Node startLine = new Node().Named("StartLine").Fill();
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
        startLine.Add(new Box(Theme.Plate) { gameStart.Padded(new Insets(Space.Small, 2)) });
        Add(startLine, infoParent.Fill(new Insets(Space.Small, 0)), cardRow.At(Anchor.Left).Margined(new Insets(48, 0, 0, 0)));
    }

    /// <summary>Shows a line, or with <paramref name="isCards"/> the cards of a play under its line.</summary>
    public void SetDisplay(Big2MoveRow move, bool isCards, int row)
    {
        Name = $"Move{row}";
        var isStart = move.Kind == Big2MoveKind.GameStart;
        (startLine.Visible, infoParent.Visible, cardRow.Visible) = (isStart && !isCards, !isStart && !isCards, isCards);
        if (isStart)
            gameStart.Text = Phrase.Of(() => LocManager.Format(enLanguage_Big2.KEY_GAME14_MOVEHISTORY_GAME_STARTNEW, ("GAMENUM", move.Number)));
        else if (!isCards)
        {
            playMove.Text = Words(move);
            head.Show(move.Icon);
        }

        for (var i = 0; i < MostCards; i++)
        {
            faces[i].Parent!.Visible = isCards && i < move.Cards.Length;
            if (isCards && i < move.Cards.Length)
                faces[i].Show(move.Cards[i]);
        }
    }

    /// <summary>The name of a play's kind; none for a kind that is no play.</summary>
    static string KindName(enTPCardType kind) =>
        kind is >= enTPCardType.CT_SINGLE and <= enTPCardType.CT_5STRAIGHT_FLUSH ? LocManager.GetText(UIGame14Root.CardType[(int)kind - 1]) : "";

    static Phrase Words(Big2MoveRow move) => move.Kind switch
    {
        Big2MoveKind.Play => Phrase.Of(() => $"{move.Name}: {LocManager.GetText(enLanguage_Big2.KEY_GAME14_JustPlay)} {KindName(move.PlayType)}"),
        Big2MoveKind.Pass => Phrase.Of(() => $"{move.Name}: {LocManager.GetText(enLanguage_Big2.KEY_GAME14_JustPass)}"),
        Big2MoveKind.Result => Phrase.Of(() => LocManager.Format(
            enLanguage_Big2.KEY_GAME14_MOVEHISTORY_WINNEW,
            ("NAME", move.Name),
            ("FEE", MoneyConvert.GetThousandsSeparator(move.Amount)),
            ("CARD", move.Number))),
        Big2MoveKind.SitDown => Phrase.Of(() => LocManager.Format(enLanguage_Big2.KEY_GAME14_MOVEHISTORY_SITDOWNNEW, ("NAME", move.Name))),
        _ => Phrase.Of(() => LocManager.Format(enLanguage_Big2.KEY_GAME14_MOVEHISTORY_STANDUPNEW, ("NAME", move.Name))),
    };
}
