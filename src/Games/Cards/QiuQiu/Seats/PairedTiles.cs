using Lantern.Games.Cards.Betting.Seats;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu.Seats;

/// <summary>Up to four tiles in two pairs, with each pair's points under it once all of them lie face up.</summary>
public sealed class PairedTiles : Node
{
    const float SortSeconds = 0.5f;
    const float FlipStagger = 0.2f;

    readonly DominoTile[] tiles;
    readonly Node[] places;
    readonly PointDisc[] mCardPointText;

    public PairedTiles(float tileWidth)
    {
        var pitch = tileWidth * 1.07f;
        var pairOffset = pitch + (tileWidth * 0.12f);
        var disc = Math.Max(26, tileWidth * 0.7f);
        tiles = [.. Enumerable.Range(0, QiuQiuTiles.HandSize).Select(_ => new DominoTile(width: tileWidth).Hidden())];
        places = [.. tiles.Select((tile, i) => new Node { tile }.At((i < 2 ? -pairOffset : pairOffset) + (((i % 2) - 0.5f) * pitch), 0))];
        mCardPointText = [new(disc), new(disc)];
        this.Sized((2 * pairOffset) + (2 * pitch), 2 * tileWidth).Add(places);
        Add(mCardPointText[0].At(-pairOffset, tileWidth + (0.3f * disc)), mCardPointText[1].At(pairOffset, tileWidth + (0.3f * disc)));
    }

    /// <summary>The codes of the tiles that lie here, from the left.</summary>
    public int[] Codes => [.. Tiles.Select(tile => tile.Code)];

    public IEnumerable<DominoTile> Tiles => tiles.Where(tile => tile.Visible);

    /// <summary>The points that are shown.</summary>
    public int[] Points => [.. mCardPointText.Where(disc => disc.Visible).Select(disc => disc.Points)];

    /// <summary>Where the fourth tile belongs.</summary>
    public Node FourthPlace => places[^1];

    /// <summary>Lays tiles down at rest, whatever was under way.</summary>
    public void ShowImmediately(IReadOnlyList<int> codes)
    {
        this.StopAll();
        TablePiece.LayOut(tiles, codes);
        ShowCardPoint(codes);
    }

    /// <summary>Has one tile thrown from the deck, face down, after a delay.</summary>
    public void Play(int index, float delay, Node deck)
    {
        tiles[index].Reset();
        tiles[index].ThrowFrom(deck, delay, startScale: 0.5f);
    }

    public void PlayFold(Node deck)
    {
        this.StopAll();
        foreach (var tile in tiles)
            tile.MuckTo(deck, endScale: 0.5f);
    }

    public void Flip(int index, int code) => tiles[index].Flip(code);

    /// <summary>Takes the fourth tile away while it is held up or in the air, or puts it in its place.</summary>
    public void SetLastCard(int? code)
    {
        tiles[^1].Reset();
        tiles[^1].Visible = code is not null;
        tiles[^1].Show(code ?? DominoTile.FaceDown);
    }

    /// <summary>Slides the tiles from the order in which they lie into the server's, and then shows the points.</summary>
    public void CarMoveSort(int[] paired)
    {
        int[] before = [.. tiles.Select(tile => TileCode.Normal(tile.Code))];
        ShowImmediately(paired);
        ShowCardPoint([]);
        for (var i = 0; i < paired.Length; i++)
        {
            if (Array.IndexOf(before, TileCode.Normal(paired[i])) is >= 0 and var from)
                tiles[i].MoveFrom(places[from], SortSeconds);
        }

        this.After(SortSeconds, () => ShowCardPoint(paired, popsIn: true));
    }

    /// <summary>Turns the hand up for the showdown, one tile after the other.</summary>
    public void ResultShowHandCard(int[] codes)
    {
        var slapped = TileCode.Normal(tiles[^1].Code);
        ShowImmediately([.. codes.Select(code => TileCode.Normal(code) == slapped ? code : DominoTile.FaceDown)]);
        foreach (var (i, code) in codes.Index().Where(tile => tiles[tile.Index].Code != tile.Item))
            this.After(i * FlipStagger, () => Flip(i, code));
        this.After(codes.Length * FlipStagger, () => ShowCardPoint(codes, popsIn: true));
    }

    /// <summary>Greys the tiles that do not count, and lights the ones among the rest that decide.</summary>
    public void ProcessResultPokerInfo(int[] counting, int[] keyTiles)
    {
        foreach (var tile in tiles)
        {
            tile.IsGray = !Holds(counting, tile);
            tile.IsLit = !tile.IsGray && Holds(keyTiles, tile);
        }

        foreach (var disc in mCardPointText)
            disc.Alpha = counting.Length > 0 ? 1 : 0.65f;

        static bool Holds(int[] codes, DominoTile tile) => codes.Any(code => TileCode.Normal(code) == TileCode.Normal(tile.Code));
    }

    public void AllGray() => ProcessResultPokerInfo([], []);

    void ShowCardPoint(IReadOnlyList<int> codes, bool popsIn = false)
    {
        var (first, second) = UIGame5CardTypeJudgeLogic.PairPoints(codes);
        var count = codes.All(TileCode.IsTile) ? codes.Count : 0;
        mCardPointText[0].Show(count > 1 ? first : null, popsIn);
        mCardPointText[1].Show(count > 2 ? second : null, popsIn);
    }
}
