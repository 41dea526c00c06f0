using System.Globalization;
using Lantern.Games.Cards.Betting;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>One chair of the hold'em table, centred on the head. It keeps its chair for life, and is told where to stand.</summary>
public sealed partial class UIGame4Player : Node
{
    const float ButtonSlideSeconds = 0.6f;

    readonly Node occupant = new Node().Fill();
    readonly SeatHead head = new();
    readonly SeatPlate plate = new SeatPlate().At(0, 48);
    readonly Badge action = new Badge().Named("Action").At(0, -42).Hidden();
    readonly Image allInGlow = new Image("4/allin_glow").Sized(136).Hidden();
    readonly Image dealerButton = new Image("4/dealer_button").Named("DealerButton").Hidden();
    readonly Node buttonHome = new();
    readonly Label mCardTypeAndFee = new(Theme.Strong with { Size = 15 }) { Name = "Note" };
    readonly Box note = new Box(Theme.Pill with { Fill = Palette.Shade.Faded(0.8f) }).Tall(26).Padded(new Insets(12, 0)).Hidden();
    readonly Box number;
    SeatSpot spot = TexasLayout.OwnSeat;
    bool isOwn;

    /// <param name="chair">The server's number of the chair, from 0.</param>
    /// <param name="onFreeSeat">A click on the chair while it is free.</param>
    /// <param name="onHead">A click on its player's head.</param>
    public UIGame4Player(int chair, Action? onFreeSeat = null, Action? onHead = null)
    {
        var figure = new Label(Theme.Caption with { Size = 12 }, (chair + 1).ToString(CultureInfo.InvariantCulture));
        number = new Box(Theme.Plate with { Radius = Skin.Round, ShadowSpread = 2 }) { figure }.Sized(20);
        FreeSeat = new FreeSeat(UISpecialChangeImgScp.Picture(TexasModule.GameId, "chair"), () => onFreeSeat?.Invoke());
        head.Clicked += onHead;
        occupant.Add(winBurst, allInGlow, HoleCards, head, plate, action, note.With(mCardTypeAndFee), buttonHome.With(dealerButton));
        this.Named($"Seat{chair}").Sized(280, 200).Add(FreeSeat, Marker, occupant, number, winWord, Talk);
    }

    public FreeSeat FreeSeat { get; }

    public UIGame4SendCardAnimation HoleCards { get; } = new();

    public UIGame4PlayerChip Marker { get; } = new();

    public UIGame4Talk Talk { get; } = new();

    public UIGame4PlayerTimeCutdown Timer => head.Timer;

    /// <summary>Where won chips land.</summary>
    public SeatPlate Plate => plate;

    /// <summary>The dealer's button, while this seat shows it.</summary>
    public Node? FindActiveDTransform() => dealerButton.IsShown ? buttonHome : null;

    /// <summary>Lets the dealer's button come over from where it lay.</summary>
    public void SlideButtonFrom(Node previous)
    {
        dealerButton.KillTweens(complete: true);
        dealerButton.MoveFrom(previous, ButtonSlideSeconds);
    }

    /// <summary>Goes to a position with all that the seat shows.</summary>
    internal void Place(SeatSpot position, bool own, bool glides = false)
    {
        var from = Position;
        (spot, isOwn) = (position, own);
        Arrange(IsPortrait);
        if (!glides)
            return;

        var to = Position;
        Position = from;
        this.MoveTo(to, Motion.Slow).Eased(Ease.InOutCubic);
    }

    protected override void Arrange(bool portrait)
    {
        this.KillTweens();
        Position = spot.Head.In(portrait);
        Marker.Position = spot.Bet.In(portrait) - Position;
        buttonHome.Position = spot.Button.In(portrait) - Position;

        var side = portrait ? spot.PortraitSide : spot.LandscapeSide;
        HoleCards.Place(side, isOwn);
        number.At(-side * 36, 14);
        note.At(isOwn ? 64 : 0, isOwn ? 52 : 82).Pivoted(isOwn ? Anchor.Left : Anchor.Center);

        var isAtEdge = Math.Abs(X) > (portrait ? 200 : 400);
        Talk.Lean(isAtEdge ? -Math.Sign(X) : 0);
        winWord.Lean(isOwn ? -1 : isAtEdge ? -Math.Sign(X) : 0);
    }

    void ShowOccupant(bool isTaken) => (occupant.Visible, FreeSeat.Visible) = (isTaken, !isTaken);

    void ShowAction(enTPBetState state)
    {
        var look = ActionLook.Of(state);
        action.Visible = state != enTPBetState.enTPBetState_NONE;
        action.Show(look.Word, look.Color);
    }

    void ShowNote(string text) => (note.Visible, mCardTypeAndFee.Text) = (text.Length > 0, text);
}
