using System.Globalization;
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Table;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Games.Bandar.Seats;

/// <summary>
/// One chair of a banker table: empty with its sit-down button, or the player's head, name and chips, with the Bandar's seal,
/// the waiting mask, the stake, the hand and its value, and the result that rises from it.
/// </summary>
public sealed class UIGame9Player : Node
{
    /// <summary>How long the chips and the stake take to count to a new amount.</summary>
    public const float CountSeconds = 0.5f;

    /// <summary>The most that the chips and the stake show while they count; the count still ends on the amount itself.</summary>
    public const long CountsAtMost = 9_999_999_999;

    const float WinSignSeconds = 1.5f;
    const float ValueGap = 54;
    const float ValueUnder = 25;
    const float ValueInset = 6;
    const float MarkOutward = 22;
    const float BannerSidestep = 20;
    const float BannerDrop = 100;
    const float DroppedBannerSidestep = 10;
    const float HandAbove = 60;
    const float BesideHand = 96;

    readonly BandarProfile profile;
    readonly Node occupant = new Node().Fill().Hidden();
    readonly SeatHead head = new(56);
    readonly SeatPlate plate = new SeatPlate { CountsAtMost = CountsAtMost }.At(0, 30);
    readonly Box ring = new Box(new Skin(default, Skin.Round) { Edge = Palette.Gold, EdgeWidth = 3 }) { IgnoresPointer = true }
        .Sized(66).At(0, -22).Named("OwnRing").Hidden();
    readonly Image seal = new Image("BandarDaDu/bandar").Sized(36).Named("BandarSeal").Hidden();
    readonly Node sealHome = new Node().At(34, -48);
    // The grey of a seat out of the game lies over the head and the plate in their own shapes, not as one box round both.
    readonly Node mask = new Node { IgnoresPointer = true }.With(
        new Box(new Skin(Palette.Shade.Faded(0.6f), Skin.Round)).Sized(66).At(0, -22),
        new Box(new Skin(Palette.Shade.Faded(0.6f), 12)).Sized(SeatPlate.Across, Space.Target).At(0, 30)).Sized(120, 104).Hidden();
    readonly Image waiting = new Image("BandarDaDu/waiting").Sized(34).At(0, -22).Named("Waiting").Hidden();
    readonly StakeBadge stake = new StakeBadge().At(0, 66);
    readonly Node value = new Node().Sized(40).Named("Value").Hidden();
    readonly Label valueText = new(Theme.Heading with { Size = 20, Color = Palette.Gold.Top, Tabular = true });
    readonly Image valueMark = new Image().Sized(84, 42).Hidden();
    readonly Node winSign = new Node
    {
        new Image("BandarDaDu/win_sign").Fill(),
        new Label(Theme.Heading with { Size = 17, Outline = Palette.Ink, OutlineWidth = 2 }, enLanguage_BanderDaDu.KEY_GAME8BDDADU_WIN).At(0, 2),
    }.Sized(110, 44).At(0, -66).Named("WinSign").Hidden();
    readonly ResultBanner banner = new();

    public UIGame9Player(BandarProfile profile, int chair)
    {
        this.profile = profile;
        Chair = chair;
        Hand = profile.Hands.NewSeatHand();
        FreeSeat = new FreeSeat(profile.Picture("stool"), () => SitClicked?.Invoke()) { Name = "SitDown", Sound = profile.Buttons.Click };
        var number = new Label(Theme.Caption with { Size = 12 }, (chair + 1).ToString(CultureInfo.InvariantCulture));
        value.Add(new Image("BandarDaDu/value").Fill(), valueText, valueMark);
        sealHome.Add(seal);
        occupant.Add(ring, head.At(0, -22), plate, mask, waiting, stake, sealHome, winSign);
        this.Named($"Seat{chair}").Sized(150, 150).Add(
            FreeSeat.At(0, -10),
            new Box(Theme.Plate with { Radius = Skin.Round, ShadowSpread = 2 }) { number }.Sized(22).At(-54, -50),
            occupant,
            Hand,
            value,
            banner);
        Hand.Turned += () => ShowValue(Shown);
    }

    public event Action? SitClicked;

    public int Chair { get; }

    public FreeSeat FreeSeat { get; }

    public SeatHand Hand { get; }

    public bool ShowsSeal => seal.Visible;

    int[] Shown { get; set; } = [];

    /// <summary>Where the hand lies from the seat: towards the middle of the table.</summary>
    public Spot HandSpot { get; set; }

    /// <summary>Where a slammed hand comes to rest, from the hand's place.</summary>
    public Spot SlamSpot { get; set; }

    /// <summary>Shows who sits here, their chips and stake, and whether they wait for the next game.</summary>
    public void Show(BandarChair chair, bool isOwn, bool isBandar, bool counts)
    {
        // A chair without a player shows no hand, even when the table rolls or deals at every seat.
        occupant.Visible = Hand.Visible = chair.IsTaken;
        if (!chair.IsTaken)
        {
            (seal.Visible, ring.Visible, value.Visible) = (false, false, false);
            return;
        }

        FreeSeat.Visible = false;
        head.Show(chair.Icon);
        plate.ShowName(chair.Name);
        plate.IsLit = ring.Visible = isOwn;
        ShowMoney(chair.Chips, isBandar ? 0 : chair.Stake, counts);
        ShowWaiting(!chair.IsPlaying);
        seal.Visible = isBandar;
    }

    public void OfferSeat(bool offers) => FreeSeat.Visible = offers && !occupant.Visible;

    public void ShowWaiting(bool waits) => (mask.Visible, waiting.Visible) = (waits, waits);

    /// <summary>Shows the chips at once, and the stake, counting up to it when asked; only a result counts the chips.</summary>
    public void ShowMoney(long chips, long bet, bool counts)
    {
        plate.ShowChips(chips);
        stake.Show(bet, counts);
    }

    /// <summary>Shows the stake marker, at nothing until a stake comes, for a seat in the game; the seat's clearing takes it away.</summary>
    public void MarkStake() => stake.Mark();

    /// <summary>Puts the seal here, at its place at once.</summary>
    public void TakeSeal() => seal.Visible = true;

    public void DropSeal() => seal.Visible = false;

    public void ShowValue(int[] hand)
    {
        Shown = hand;
        if (profile.Rules.ValueOf(hand) is not { } rated)
        {
            value.Visible = false;
            return;
        }

        value.Visible = Hand.Visible;
        var mark = HandMarks.Of(rated.Kind);
        (valueMark.Visible, valueText.Visible) = (mark is not null, mark is null);
        if (mark is not null)
            valueMark.Source = mark;
        valueText.Text = rated.Points.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Lets the value show when the hand has turned, not before.</summary>
    public void Expect(int[] hand) => Shown = hand;

    /// <summary>The settlement of this seat: the banner rises after a moment, then the chips count to what is left.</summary>
    public void ShowResult(CmpPlayer entry, bool showsWinSign)
    {
        var isWin = entry.winJetton >= 1;

        // A win counts up to what is left, and a loss of the Bandar's counts down to it.
        var from = entry.totalJetton - entry.winJetton;
        stake.Clear();
        if (showsWinSign && isWin)
            ShowWinSign();
        this.Run(Settling());

        IEnumerable<Wait> Settling()
        {
            yield return Wait.Seconds(profile.ResultRisesAfter);
            winSign.Visible = false;
            banner.Show(isWin, entry.winJetton);
            yield return Wait.Seconds(1);

            // A player who lost keeps the chips shown until the table clears; the Bandar's count either way, where a loss counts at all.
            if (isWin || (entry.bet == 0 && !profile.CountsOnlyWins))
            {
                plate.ShowChips(from);
                plate.ShowChips(entry.totalJetton, counts: true, seconds: CountSeconds);
            }
        }
    }

    public void ShowWinSign()
    {
        winSign.Visible = true;
        winSign.Scaled(0.6f).ScaleTo(1, Motion.Quick).Eased(Ease.OutBack);
        this.After(WinSignSeconds, () => winSign.Visible = false);
    }

    /// <summary>Takes away the hand, the value, the stake and the result of the last game.</summary>
    public void Clear()
    {
        this.StopAll();
        Hand.Clear();
        banner.Hide();
        (value.Visible, winSign.Visible, Shown) = (false, false, []);
        stake.Clear();
    }

    protected override void Arrange(bool portrait)
    {
        Hand.Position = HandSpot.In(portrait);
        Hand.SlamRest = SlamSpot.In(portrait);
        var side = MathF.Sign(Hand.Position.X);
        var isTopRow = Hand.Position.Y > 0 && side != 0;

        // The value stands beside the hand, away from the seat; a mark of a special hand, wider than the value, reaches on outward
        // from where the value begins. Lying wide, a top seat's hand stands level with the dealer's video: its value goes under
        // the hand instead, off the video.
        var valueSide = Hand.Position.X < 0 ? -1 : 1;
        var isUnder = isTopRow && !portrait;
        value.Position = Hand.Position + (isUnder
            ? new Vector2(side * ValueInset, ((Hand.Height ?? 0) / 2) + ValueUnder)
            : new Vector2(valueSide * ValueGap, 0));
        valueMark.X = isUnder ? 0 : valueSide * MarkOutward;

        // Where the hand lies above the seat and off to one side, the result rises a little to the other side, clear of it. A seat
        // whose hand lies below it stands along the top of the room, under the title: its result comes down onto the felt instead,
        // a little toward the middle, clear of the title and of the next seat's hand. Where the hand lies straight above the seat,
        // the result rises beside it, on the side away from the hand's value.
        banner.Travel = isTopRow ? BannerDrop : -ResultBanner.Rise;
        banner.X = isTopRow ? side * DroppedBannerSidestep
            : side == 0 && Hand.Position.Y < 0 ? -BesideHand
            : Hand.Position.Y < -HandAbove && side != 0 ? -side * BannerSidestep : 0;
    }
}
