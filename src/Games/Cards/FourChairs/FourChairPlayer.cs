using Lantern.Engine.Effects;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Cards.FourChairs;

/// <summary>
/// What a chair of a game for four shows in every game: an empty chair that offers itself, or a player's head with its turn ring,
/// the plate with the name and chips, the pulsing pass mark, the tip of one who waits for the next game, the marks of automatic play
/// and of a wish to stand up or leave, a sparkle and the speech bubble. Each game places these and adds its own; it also decides
/// how they stack, so this class makes them and adds none of them.
/// </summary>
public abstract class FourChairPlayer : Node
{
    const float PassPulseSeconds = 0.2f;

    static readonly Skin PassSkin = new(Palette.Ruby, Skin.Round) { Edge = Palette.Paper.Faded(0.8f), EdgeWidth = 2 };

    /// <param name="chair">The chair that the seat shows first.</param>
    /// <param name="onSit">Offers the chair of the seat, on a tap on the empty chair.</param>
    /// <param name="onHead">Opens the profile of the one who sits there, on a tap on the head.</param>
    /// <param name="waitText">The tip of one who waits for the next game.</param>
    /// <param name="badge">The round skin of the seat's badges, the waiting tip's among them.</param>
    protected FourChairPlayer(int chair, Action<int> onSit, Action<FourChairPlayer> onHead, Phrase waitText, Skin badge)
    {
        Chair = chair;
        Name = $"Seat{chair}";
        Head.Clicked += () => onHead(this);
        FreeSeat = new FreeSeat("4/chair", () => onSit(Chair)) { Sound = null };
        FreeSeat.OfferSitDown(showsArrow: false);
        PassMark.Add(new Label(Theme.Heading with { Size = 16, Color = Palette.Paper }, enLanguage_FourChairs.KEY_PASS));
        WaitBox = new Box(badge).Named("Waiting").Padded(new Insets(10, 4));
        WaitBox.Add(new Label(Theme.Caption with { Color = Palette.Paper }, waitText) { Name = "WaitTip" });
        LeaveMark = Mark("WillLeave", "logout", enLanguage_FourChairs.KEY_WILL_LEAVE, badge);
        StandMark = Mark("WillStand", "stand", enLanguage_FourChairs.KEY_WILL_STAND, badge);
    }

    /// <summary>The chair that the seat shows.</summary>
    public int Chair { get; protected set; }

    public SeatHead Head { get; } = new();

    public UIGame4Talk Talk { get; } = new();

    public SeatPlate Plate { get; } = new SeatPlate().At(0, 64);

    public string PlayerId { get; private set; } = "";

    public string PlayerName { get; private set; } = "";

    public string HeadIcon { get; private set; } = "";

    public bool IsOwn { get; private set; }

    /// <summary>The chips that the plate shows, or is counting to.</summary>
    public long Chips => Plate.Chips;

    /// <summary>Who sits there, as the profile page shows them: with the chips at the chair now, not those brought to it.</summary>
    public RoomMember Member => new() { id = PlayerId, name = PlayerName, icon = HeadIcon, jetton = Chips };

    /// <summary>The empty chair, which offers itself.</summary>
    protected FreeSeat FreeSeat { get; }

    /// <summary>What stands for a player who sits there; hidden on an empty chair.</summary>
    protected Node Seated { get; } = new();

    protected Box PassMark { get; } = new Box(PassSkin).Named("Pass").Sized(78, 30);

    protected Box WaitBox { get; }

    protected Icon AutoMark { get; } = new Icon("bolt", 22).Named("AutoPlay");

    /// <summary>The badge of one who leaves for the rooms when this game is over: a word with the icon, as an icon alone says too little.</summary>
    protected Box LeaveMark { get; }

    /// <summary>The badge of one who stands up when this game is over.</summary>
    protected Box StandMark { get; }

    protected ParticleEmitter Burst { get; } = new(TableEffects.Sparks);

    static Box Mark(string name, string icon, Phrase text, Skin skin) =>
        new Box(skin).Named(name).Hidden().Padded(new Insets(8, 3)).With(new Row(4)
        {
            new Icon(icon, 16),
            new Label(Theme.Caption with { Color = Palette.Paper }, text),
        });

    /// <summary>The marks of a wish to stand up or to leave after this game, and of the server's playing for the player.</summary>
    protected void ShowMarks(bool willStandUp, bool willLobby, bool isAutoPlay) =>
        (StandMark.Visible, LeaveMark.Visible, AutoMark.Visible) = (willStandUp, willLobby, isAutoPlay);

    /// <summary>Ends the ring of a turn.</summary>
    public virtual void StopTime() => Head.Timer.CloseAnimation();

    /// <summary>The mark of a pass, which swells once and settles; a pass ends the seat's turn.</summary>
    public void ShowPass(bool show = true)
    {
        PassMark.KillTweens();
        (PassMark.Visible, PassMark.Scale) = (show, Vector2.One);
        if (!show)
            return;
        StopTime();
        PassMark.ScaleTo(1.2f, PassPulseSeconds).Looped(LoopMode.BackAndForth, 2);
    }

    /// <summary>
    /// Shows who sits on the chair, or, when <paramref name="playerId"/> is empty, the empty chair, which offers itself only when
    /// <paramref name="offersSeat"/> says so. False for an empty chair, whose bubble also goes.
    /// </summary>
    /// <param name="isGray">Greys the head, of one who waits for the next game.</param>
    protected bool ShowPlayer(string playerId, string nickName, long chips, RoomMember? member, bool isOwn, bool offersSeat, bool isGray)
    {
        IsOwn = isOwn;
        var isSet = playerId.Length > 0;
        (FreeSeat.Visible, Seated.Visible) = (!isSet && offersSeat, isSet);
        // Big2's chair records carry no name: the member list's stands in.
        var name = nickName.Length > 0 ? nickName : member?.name ?? "";
        (PlayerId, PlayerName, HeadIcon) = (playerId, name, member?.icon ?? "");
        if (!isSet)
        {
            Talk.Hide();
            return false;
        }

        Head.Show(HeadIcon);
        Head.IsGray = isGray;
        Plate.ShowName(name);
        Plate.ShowChips(chips);
        Plate.IsLit = isOwn;
        return true;
    }
}
