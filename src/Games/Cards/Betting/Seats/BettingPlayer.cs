using System.Globalization;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>One chair of a flat table, centred on the head. It keeps its chair for life, and is told where to stand.</summary>
public abstract partial class BettingPlayer : Node
{
    const float ButtonSlideSeconds = 0.6f;

    readonly Node occupant = new Node().Fill();
    readonly SeatHead head = new();
    readonly SeatPlate plate = new SeatPlate().At(0, 48);
    readonly Badge action = new Badge().Named("Action").At(0, -42).Hidden();
    readonly Image allInGlow = new Image().Sized(136).Hidden();
    readonly Image dealerButton = new Image().Named("DealerButton").Hidden();
    readonly Node buttonHome = new();
    readonly Label mCardTypeAndFee = new(Theme.Strong with { Size = 15 }) { Name = "Note" };
    readonly Box note = new Box(Theme.Pill with { Fill = Palette.Shade.Faded(0.8f) }).Tall(26).Padded(new Insets(12, 0)).Hidden();
    readonly Box number;
    readonly BettingTexts texts;

    /// <param name="chair">The server's number of the chair, from 0.</param>
    /// <param name="look">The game's pictures and words.</param>
    /// <param name="marker">Shows the seat's bet.</param>
    protected BettingPlayer(int chair, SeatLook look, BetMarker marker)
    {
        (texts, Marker) = (look.Texts, marker);
        (allInGlow.Source, dealerButton.Source, winBurst.Source) = (look.AllInGlow, look.DealerButton, look.WinBurst);
        var figure = new Label(Theme.Caption with { Size = 12 }, (chair + 1).ToString(CultureInfo.InvariantCulture));
        number = new Box(Theme.Plate with { Radius = Skin.Round, ShadowSpread = 2 }) { figure }.Sized(20);
        FreeSeat = new FreeSeat(look.Chair, () => FreeSeatClicked?.Invoke());
        occupant.Add(winBurst, allInGlow, Holding, head, plate, action, note.With(mCardTypeAndFee), buttonHome.With(dealerButton));
        this.Named($"Seat{chair}").Sized(280, 200).Add(FreeSeat, Marker, occupant, number, Effects, Talk);
    }

    public event Action? FreeSeatClicked;

    public event Action? HeadClicked { add => head.Clicked += value; remove => head.Clicked -= value; }

    public FreeSeat FreeSeat { get; }

    public BetMarker Marker { get; }

    public UIGame4Talk Talk { get; } = new();

    public UIGame4PlayerTimeCutdown Timer => head.Timer;

    /// <summary>Whether the player sits here.</summary>
    public bool IsOwn { get; private set; }

    /// <summary>Where won chips land.</summary>
    public SeatPlate Plate => plate;

    /// <summary>The layer under the head, for the cards or tiles.</summary>
    protected Node Holding { get; } = new Node().Fill();

    /// <summary>The layer over the head, for the words of a win.</summary>
    protected Node Effects { get; } = new Node().Fill();

    /// <summary>The way that anything wide must run to stay on the screen: to the right (1), to the left (-1) or both (0).</summary>
    protected int Lean => Math.Abs(X) > (IsPortrait ? 200 : 400) ? -Math.Sign(X) : 0;

    protected SeatSpot Spot { get; private set; } = new(default, default, default);

    /// <summary>The pill with the name of the hand, the fee or the sign to wait.</summary>
    protected Node Note => note;

    /// <summary>The dealer's button, while this seat shows it.</summary>
    public Node? FindActiveDTransform() => dealerButton.IsShown ? buttonHome : null;

    /// <summary>Lets the dealer's button come over from where it lay.</summary>
    public void SlideButtonFrom(Node previous)
    {
        dealerButton.KillTweens(complete: true);
        dealerButton.MoveFrom(previous, ButtonSlideSeconds);
    }

    /// <summary>Goes to a position with all that the seat shows.</summary>
    internal void Place(SeatSpot position, bool own)
    {
        (Spot, IsOwn) = (position, own);
        Arrange(IsPortrait);
    }

    protected override void Arrange(bool portrait)
    {
        this.KillTweens();
        Position = Spot.Head.In(portrait);
        Marker.Position = Spot.Bet.In(portrait) - Position;
        buttonHome.Position = Spot.Button.In(portrait) - Position;

        number.At(-Spot.SideIn(portrait) * 36, 14);
        // Under a seat by the edge of the screen the pill runs inwards from the plate's outer edge, so that a long word stays on the screen.
        note.At(-Lean * SeatPlate.Across / 2, 82).Pivoted(new Vector2((1 - Lean) / 2f, 0.5f));
        Talk.Lean(Lean);
    }

    void ShowOccupant(bool isTaken) => (occupant.Visible, FreeSeat.Visible) = (isTaken, !isTaken);

    void ShowAction(enTPBetState state)
    {
        var look = ActionLook.Of(state, texts);
        action.Visible = state != enTPBetState.enTPBetState_NONE;
        action.Show(look.Word, look.Color);
    }

    void ShowNote(string text) => (note.Visible, mCardTypeAndFee.Text) = (text.Length > 0, text);
}
