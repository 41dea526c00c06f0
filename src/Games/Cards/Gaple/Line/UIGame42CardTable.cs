using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Line;

/// <summary>
/// The line of play: the first tile in the middle and each side snaking out from it. It is scaled to fit its area, and turned
/// a quarter in portrait, so that both of its open ends are always in view.
/// </summary>
public sealed class UIGame42CardTable : Node
{
    public const float FlySeconds = 0.7f;

    const float UsualScale = 0.6f;
    const float ScrollSeconds = 1;
    const float Room = 40;

    static readonly Vector2 LandscapeArea = new(740, 300);
    static readonly Vector2 PortraitArea = new(430, 640);

    readonly Node content = new Node().Sized(0, 0);
    readonly List<UIGame42Card> tiles = [];
    readonly Dictionary<EnChoiceType, UIGame42Card> trials = [];
    Tween? scroll;

    public UIGame42CardTable()
    {
        IgnoresPointer = true;
        this.Named("Line").Add(content);
    }

    public LineLayout Layout { get; private set; } = new(TableData.Empty);

    /// <summary>The tiles of the line that are shown, in the layout's order.</summary>
    public IEnumerable<UIGame42Card> Tiles => tiles.Take(Layout.All.Count());

    /// <summary>The trial places of a drag, by the end that they stand for.</summary>
    public IReadOnlyDictionary<EnChoiceType, UIGame42Card> Trials => trials;

    /// <summary>Lays the whole line out at once; nothing is lit or grey. One that keeps its view is fitted later, by a flight.</summary>
    public void Show(TableData line, bool scrolls = false, bool keepsView = false)
    {
        StopFlying();
        ClearTrials();
        Layout = new LineLayout(line);
        var places = Layout.All.ToList();
        while (tiles.Count < places.Count)
        {
            tiles.Add(new UIGame42Card(width: TilePlace.Width));
            content.Add(tiles[^1]);
        }

        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].Visible = i < places.Count;
            if (i >= places.Count)
                continue;
            Place(tiles[i], places[i]);
            tiles[i].Show(places[i].Code);
        }

        if (!keepsView)
            Fit(scrolls);
    }

    /// <summary>Flies the tile that was laid last at an end from a point of the screen to its place, and scrolls the line.</summary>
    public IEnumerable<Wait> FlyIn(EnChoiceType end, Node source, bool isFaceUp)
    {
        if (Layout.LastAt(end) is not { } target || IndexOf(target) is not { } index)
            yield break;

        var tile = tiles[index];
        var (from, to) = (tile.PositionAt(source.CanvasCenter), ToContent(target.Center));
        var canvasScale = Vector2.Distance(content.ToCanvas(Vector2.UnitX), content.ToCanvas(Vector2.Zero));
        var (startScale, startTurn) = (source.CanvasBounds.Width / TilePlace.Width / canvasScale, -content.Rotation);
        tile.BringToFront();
        tile.Show(isFaceUp ? target.Code : TileCode.None);
        (tile.Position, tile.Rotation, tile.Scale) = (from, startTurn, new Vector2(startScale));
        var flipped = false;
        SoundManager.PlaySound(enSound_Gaple.POKER_PLAY);
        yield return tile.Tween(FlySeconds, t =>
        {
            // Most of the way in the air, turning as it goes; the last tenth it slides.
            var air = Ease.OutQuart(Math.Min(1, t / 0.8f));
            var slide = Math.Max(0, (t - 0.8f) / 0.2f);
            var landing = Vector2.Lerp(from, to, 0.9f);
            tile.Position = t < 0.8f ? Vector2.Lerp(from, landing, t / 0.8f) : Vector2.Lerp(landing, to, slide);
            tile.Rotation = startTurn + ((target.Degrees - startTurn) * air);
            tile.Scale = new Vector2(float.Lerp(startScale, 1.3f, air) + ((1 - 1.3f) * slide));
            if (!flipped && t >= 0.4f)
            {
                flipped = true;
                tile.Show(target.Code);
            }
        });
        Place(tile, target);
        Fit(scrolls: true);
    }

    /// <summary>Shows where a tile could go, each place outlined by the light alone; the places are keyed by end.</summary>
    public void ShowTrials(int tile, OpenEnds ends, TableData line)
    {
        ClearTrials();
        foreach (var end in ends.PlacesFor(tile))
        {
            if (new LineLayout(line.With(tile, end)).LastAt(end) is not { } place)
                continue;
            var trial = new UIGame42Card(place.Code, TilePlace.Width) { IgnoresPointer = true, Name = "Trial" };
            trial.ShowCardLightMaskOnly();
            Place(trial, place);
            content.Add(trial);
            trials[end] = trial;
        }
    }

    /// <summary>Lights the place that a drop would go to, the tile shown in it, and outlines the others.</summary>
    public void Choose(EnChoiceType end)
    {
        foreach (var (choice, trial) in trials)
        {
            if (choice == end)
                trial.ShowCardLightmask();
            else
                trial.ShowCardLightMaskOnly();
        }
    }

    public void ClearTrials()
    {
        foreach (var trial in trials.Values)
            trial.Destroy();
        trials.Clear();
    }

    /// <summary>Lays a dropped tile on its trial place at once, before the server has heard of it.</summary>
    public void Drop(int tile, EnChoiceType end, Node from)
    {
        if (!trials.TryGetValue(end, out var trial))
            return;

        foreach (var other in trials.Values)
            other.ShowCardHide();
        var piece = new UIGame42Card(tile, TilePlace.Width) { Rotation = -content.Rotation, Scale = new Vector2(1.5f) };
        content.Add(piece);
        piece.Position = piece.PositionAt(from.CanvasCenter);
        var (start, target, turn) = (piece.Position, trial.Position, piece.Rotation);
        var landing = Vector2.Lerp(start, target, 0.9f);
        piece.Tween(0.2f, t =>
        {
            // Most of the way in the air, turning and shrinking as it goes; the last tenth it slides into place.
            var air = Math.Min(1, t / 0.8f);
            var slide = Math.Max(0, (t - 0.8f) / 0.2f);
            piece.Position = t < 0.8f ? Vector2.Lerp(start, landing, air) : Vector2.Lerp(landing, target, slide);
            piece.Rotation = float.Lerp(turn, trial.Rotation, Ease.OutQuart(air));
            piece.Scale = new Vector2(float.Lerp(float.Lerp(1.5f, 1.3f, Ease.OutQuart(air)), 1, slide));
        }).Then(() =>
        {
            // The place now shows the dropped tile, until the server's line replaces it.
            piece.Destroy();
            trial.ShowCardDefault();
        });
        trial.WhenDestroyed(piece.Destroy);
        SoundManager.PlaySound(enSound_Gaple.GAME_TURN);
    }

    /// <summary>Greys the line but for the tiles that decided the game; the line of a blocked game keeps its two ends.</summary>
    public void ShowDeciding(int lastTile)
    {
        var deciding = Layout.Deciding(lastTile).ToHashSet();
        foreach (var (tile, place) in Tiles.Zip(Layout.All))
        {
            if (deciding.Contains(place))
                tile.ShowCardDefault();
            else
                tile.ShowCardGray();
        }
    }

    protected override void Arrange(bool portrait)
    {
        StopFlying();
        this.Sized(portrait ? PortraitArea : LandscapeArea);
        content.Rotation = portrait ? 90 : 0;
        Fit(scrolls: false);
    }

    float ContentScale => content.Scale.X;

    void StopFlying()
    {
        foreach (var (tile, place) in Tiles.Zip(Layout.All))
        {
            tile.KillTweens();
            Place(tile, place);
            tile.Show(place.Code);
        }
    }

    int? IndexOf(TilePlace place)
    {
        var index = Layout.All.ToList().IndexOf(place);
        return index < 0 ? null : index;
    }

    static Vector2 ToContent(Vector2 linePoint) => new(linePoint.X, -linePoint.Y);

    static void Place(Node piece, TilePlace place)
    {
        piece.KillTweens();
        (piece.Position, piece.Rotation, piece.Scale) = (ToContent(place.Center), place.Degrees, Vector2.One);
    }

    void Fit(bool scrolls)
    {
        var area = IsPortrait ? PortraitArea : LandscapeArea;
        var bounds = Layout.Bounds;
        var (width, height) = IsPortrait ? (bounds.Height, bounds.Width) : (bounds.Width, bounds.Height);
        var scale = MathF.Min(UsualScale, MathF.Min(area.X / (width + Room), area.Y / (height + Room)));
        var focus = ToContent(Layout.Focus) * scale;
        var offset = IsPortrait ? new Vector2(-focus.Y, focus.X) : focus;
        scroll?.Kill();
        if (!scrolls)
        {
            (content.Scale, content.Position) = (new Vector2(scale), -offset);
            return;
        }

        var (fromScale, fromPosition) = (ContentScale, content.Position);
        scroll = content.Tween(ScrollSeconds, t =>
        {
            content.Scale = new Vector2(float.Lerp(fromScale, scale, t));
            content.Position = Vector2.Lerp(fromPosition, -offset, t);
        }).Eased(Ease.InOutCubic);
    }
}
