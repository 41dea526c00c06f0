using System.Globalization;
using Lantern.Engine.Effects;
using Lantern.Engine.Space;
using Lantern.Games.Cards.QiuQiu3D.Chips;
using Lantern.Games.Cards.QiuQiu3D.Cloth;
using Lantern.Games.Cards.QiuQiu3D.Seats;
using Lantern.Games.Cards.QiuQiu3D.Tiles;

namespace Lantern.Games.Cards.QiuQiu3D;

/// <summary>The 3D table, for one room as seen from one chair: the seats, the middle pile, the pots and the dealer's button.</summary>
public sealed class Point3DController : Node
{
    const float ButtonSeconds = 0.5f;
    const float ButtonThickness = 0.035f;
    const float SplashSeconds = 1.4f;
    const float SmallLabelScale = 0.86f;

    static readonly Vector3 CaptionOffset = new(0, 0, -0.17f);

    readonly SpaceView back = new View().Fill();
    readonly SpaceView front = new View().Fill();
    readonly Label m_TableChipPoolCountText = new(Theme.Amount) { Name = "PotTotal" };
    readonly Body m_DGo;
    int buttonChair = -1;

    /// <param name="size">How many chairs the room has.</param>
    /// <param name="bottomChair">The chair in front of the player.</param>
    /// <param name="isReplay">A small, still copy, without chips or middle pile.</param>
    public Point3DController(int size, int bottomChair, bool isReplay = false)
    {
        IsReplay = isReplay;
        size = PointLayout.mSetOpenSet.SeatCount(size);
        Cover = new UIPointDragCard(Foreground);
        this.Sized(ReferenceCanvas.SizeOf(portrait: false) * (isReplay ? 0.66f : 1)).Add(back, front, Cover);
        Furniture.Add(new JadeTable());
        Middle = Furniture.Add(new MiddlePile(Pieces, isReplay ? 0 : size));
        Pots = [.. PointLayout.Pots.Select(place => AddPile(place, hasCaption: true))];
        m_DGo = Furniture.Add(DealerButton());
        if (!isReplay)
            ShowPotTotal();
        Seats = [.. Enumerable.Range(0, size).Select(chair =>
            new Point3DSeat(this, chair, PointLayout.mSetOpenSet.PositionOf(chair, size, bottomChair), size))];
        CountMiddlePile();
    }

    /// <summary>The seats, by chair.</summary>
    public IReadOnlyList<Point3DSeat> Seats { get; }

    public IReadOnlyList<Point3DChips> Pots { get; }

    public MiddlePile Middle { get; }

    public UIPointDragCard Cover { get; }

    internal bool IsReplay { get; }

    internal PieceSet Pieces { get; } = new();

    /// <summary>What lies under the plates and amounts.</summary>
    internal Body Furniture => back.World;

    /// <summary>What is held in front of them.</summary>
    internal Body Foreground => front.World;

    public void StartXiPai()
    {
        foreach (var seat in Seats)
            seat.Cards.StartXipai();
    }

    public void StopXiPai()
    {
        foreach (var seat in Seats)
            seat.Cards.StopXipai();
    }

    public void StopSendCard()
    {
        foreach (var seat in Seats)
            seat.Cards.StopSendCard();
    }

    /// <summary>Lets all chips that are in the air land at once.</summary>
    public void StopBothChipsTween()
    {
        foreach (var pile in Pots.Concat(Seats.SelectMany(seat => (Point3DChips[])[seat.Stack, seat.Bet])))
            pile.StopBothAni();
    }

    /// <summary>Brings the dealer's button to a chair; it slides there if it lay at another.</summary>
    public void SetDShow(int chair)
    {
        if (chair == buttonChair || Seats.ElementAtOrDefault(chair) is not { } seat)
            return;

        if (m_DGo.Visible)
            m_DGo.MoveTo(seat.Place.Button, ButtonSeconds, hop: 0.2f);
        else
            (m_DGo.Position, m_DGo.Visible) = (seat.Place.Button, true);
        buttonChair = chair;
    }

    /// <summary>Holds a flat widget over a point of the table.</summary>
    internal void Pin(Node widget, Vector3 point) =>
        Furniture.Add(new Pin(widget.Scaled(IsReplay ? SmallLabelScale : 1)) { Position = point });

    internal Point3DChips AddPile(Vector3 place, bool hasCaption)
    {
        var pile = Furniture.Add(new Point3DChips(Pieces, place));
        if (hasCaption)
            Pin(pile.Caption, place + CaptionOffset);
        return pile;
    }

    /// <summary>Leaves in the middle pile the tiles that no seat has.</summary>
    internal void CountMiddlePile() => Middle.Count = Seats.Sum(seat => Point3DCard.Count - seat.Cards.Tiles.Count());

    /// <summary>The ring and the sparks round a tile that hits the cloth.</summary>
    internal void Splash(Vector3 point)
    {
        var ring = new Model(Mesh.Sheet(new Vector2(1.5f)), new Material("common/ring") { IsLit = false })
        {
            Rotation = PointLayout.Lying,
            Layer = JadeTable.ShadowLayer,
        };
        var splash = Foreground.Add(new Body { Position = point });
        splash.Add(ring);
        splash.Add(new Pin(new ParticleEmitter(TableEffects.Sparks) { AutoPlay = true }));
        splash.Clock.Tween(Motion.Slow, t => (ring.Scale, ring.Color) = (new Vector3(0.3f + (0.7f * t)), Palette.Gold.Top.Faded(1 - t)));
        this.After(SplashSeconds, splash.Destroy);
    }

    void ShowPotTotal()
    {
        var title = new Label(Theme.Overline with { Color = Palette.Quiet }, enLanguage_Domino.KEY_GAME5_POT);
        var plaque = new Box(Theme.LitPlate) { new Row(Space.Small) { title, m_TableChipPoolCountText } };
        Pin(plaque.Tall(34).Padded(new Insets(14, 0)), PointLayout.PotTotal);
        foreach (var pot in Pots)
            pot.ShownAmountChanged += SetTableBetCount;
        SetTableBetCount();
    }

    void SetTableBetCount() =>
        m_TableChipPoolCountText.Text = Pots.Sum(pot => pot.ShownAmount).ToString("000,000,000", CultureInfo.InvariantCulture);

    Body DealerButton()
    {
        var disc = Mesh.Disc(0.18f, ButtonThickness, new Material("5/solid_button"), rim: new Material { Color = Palette.Gold.Bottom });
        var button = new Body { Visible = false };
        button.Add(new Model(disc) { Position = Vector3.UnitY * ButtonThickness / 2, Rotation = PointLayout.Lying });
        button.Add(Pieces.ChipShadow());
        return button;
    }

    sealed class View() : SpaceView(PointLayout.Camera)
    {
        protected override SKRect? PaintArea => Bounds;
    }
}
