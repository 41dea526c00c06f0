using Lantern.Games.Cards.Big2.Model;
using Lantern.Protocol.Big2Proto;

namespace Lantern.Games.Cards.Big2.Hand;

// The buttons of a turn, the group button, the five combination buttons, and the deal of the own cards.
public sealed partial class CardManager
{
    // A combination button at rest is a rimmed plate; the one whose kind the hand is showing stands out in jade.
    static readonly ButtonKind Lit = ButtonKind.Jade;
    static readonly ButtonKind Unlit = ButtonKind.Outline;

    readonly TextButton hint;
    readonly TextButton pass;
    readonly TextButton play;
    readonly TextButton group;
    readonly TextButton[] combinations;
    Node? turnButtons;

    /// <summary>How long a dealt card takes to slide into its place in the row.</summary>
    const float DealSlideSeconds = 0.5f;

    /// <summary>The cards of the row that the deal has brought so far; none outside the deal.</summary>
    int? dealing;

    public void BtnMaskPlay(bool enabled) => play.Enabled = enabled;

    public void BtnMaskHint(bool enabled) => hint.Enabled = enabled;

    public void BtnMaskPass(bool enabled) => pass.Enabled = enabled;

    /// <summary>The turn buttons: in portrait they show only in the own turn, in landscape from the deal to the reset.</summary>
    public void ShowThreeBtn(bool show)
    {
        turnButtons ??= pass.Parent;
        turnButtons?.Visible = show;
        if (!show)
        {
            BtnMaskPlay(false);
            BtnMaskHint(false);
            BtnMaskPass(false);
        }
    }

    /// <summary>Play is open exactly when it is the own turn and the hand model takes the selection.</summary>
    public void DecideCanPlay() => BtnMaskPlay(mySendCard && !IsAwaiting && table.Hand.isOutOfLastCard);

    /// <summary>No combination button stands lit.</summary>
    public void BtnGray()
    {
        foreach (var button in combinations)
            button.Kind = Unlit;
    }

    /// <summary>Lights the combination buttons of the kinds that the hand holds.</summary>
    public void BtnlistWhetherClick()
    {
        var kinds = Row.Visible && dealing is null ? table.Hand.BtnlistWhetherClick() : new HashSet<enTPCardType>();
        combinations[0].Parent?.Visible = Row.Visible;
        for (var i = 0; i < combinations.Length; i++)
        {
            var holds = kinds.Contains(CardDataManager.FiveCardKinds[i]);
            combinations[i].Enabled = holds;
        }
    }

    /// <summary>The first card of the deal is about to arrive.</summary>
    public void StartDeal()
    {
        dealing = 0;
        SendCardState(true);
    }

    /// <summary>One more own card slides into the row.</summary>
    public void ReciveMyData()
    {
        if (dealing is not { } count)
            return;
        dealing = count + 1;
        Row.Show(table.Hand.Row, table.Hand.Lifted, dealing, slides: false);
        var slot = Row.SlotAt(count);
        var home = slot.Position;
        slot.Position = home + new Vector2(0, -160);
        slot.MoveTo(home, DealSlideSeconds);
    }

    /// <summary>The whole hand at once, sorted: the end of the deal, or a turn that came before it ended.</summary>
    public void ShowCardNum()
    {
        dealing = null;
        table.Hand.WeiterData();
        SoundManager.PlaySound(enSound_BigTwo.BigTwo_SortCard);
        ShowHand();
    }

    static TextButton TurnButton(string name, ButtonKind kind, enLanguage_Big2 text, Action onClick)
    {
        var button = new TextButton(kind, text, onClick) { Name = name, Sound = UIGame14Config.Buttons.Click }.Sized(118, 48);
        button.Enabled = false;
        return button;
    }

    TextButton CombinationButton(enTPCardType kind, int index)
    {
        string[] names = ["Straight", "Flush", "FullHouse", "4kind", "SFlush"];
        var button = new TextButton(Unlit, UIGame14Root.CardType[(int)kind - 1], () => CardTypeButton(kind, index))
        {
            Name = names[index],
            Sound = UIGame14Config.Buttons.Click,
        }.Sized(118, 40);
        button.Caption.Style = Theme.ButtonText with { Size = 14 };
        button.Enabled = false;
        return button;
    }

    void ClickHit()
    {
        table.Hand.ClickHit();
        BtnGray();
    }

    void ClickPlay()
    {
        var cards = table.Hand.BtnPlay();
        if (!mySendCard || IsAwaiting || cards.Length == 0 || !table.Hand.isOutOfLastCard)
            return;

        IsAwaiting = true;
        BtnMaskPlay(false);
        BtnMaskPass(false);
        showMask(true);
        send(command.SUBS_SEND_BET, new CS_SUBS_SEND_BET
        {
            betType = enTPBetState.enTPBetState_PLAY,
            playCardType = table.Hand.handCType,
            cardList = cards,
        });
        BtnGray();
    }

    void ClickPass()
    {
        if (IsAwaiting || table.Turn is null || !table.IsOwnTurn)
            return;

        IsAwaiting = true;
        BtnMaskPlay(false);
        BtnMaskPass(false);
        send(command.SUBS_SEND_BET, new CS_SUBS_SEND_BET { betType = enTPBetState.enTPBetState_PASS });
    }

    void ClickGroup()
    {
        var ungroups = table.Hand.GroupButton.Ungroups;
        if (!table.Hand.ClickGroup())
            return;
        SoundManager.PlaySound(ungroups ? enSound_BigTwo.BigTwo_UnGroup : enSound_BigTwo.BigTwo_Group);
        BtnGray();
        var beats = table.Hand.MoreThanLCard();
        if (mySendCard)
            BtnMaskHint(beats);
    }

    void CardTypeButton(enTPCardType kind, int index)
    {
        var ranOut = table.Hand.CardTypeButton(kind);
        BtnGray();
        if (!ranOut)
            combinations[index].Kind = Lit;
    }
}
