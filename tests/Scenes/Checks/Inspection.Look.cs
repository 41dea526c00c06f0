using System.Collections.Concurrent;
using System.Reflection;
using Lantern.Client.Lobby;
using Lantern.Engine.Space;
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Cards.Big2.Hand;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Games.Common.Pieces;
using Lantern.Games.Common.Seats;
using Lantern.Games.Common.Video;
using Lantern.Games.Slots.Kit.Reels;
using Lantern.Games.Slots.Vashkel.Reels;

namespace Lantern.Scenes.Checks;

// How the play is seen: nothing laid over what a player watches, no text cut short by what holds it, no page left bare.
public static partial class Inspection
{
    /// <summary>Of the window, the least and the most that a panel takes for its blank to be judged.</summary>
    const float LeastPanel = 0.25f, MostPanel = 0.9f;

    /// <summary>The side of the squares in which a panel's blank is counted, in canvas units.</summary>
    const int Square = 8;

    /// <summary>
    /// A panel with words, a ribbon or a banner laid over the reels, a seat's plate or hand, a piece in play or the dealer's video
    /// hides what the player watches; so does a piece that lies loose over a plate, the video or the reels. What is the watched
    /// thing's own, or holds it, is part of it; what comes and goes by itself is told by the notices' check already.
    /// </summary>
    static IEnumerable<string> CoveringFaults(List<Node> shown, Dictionary<Node, int> order, int top)
    {
        var watched = shown.Skip(top).Where(node => IsWatched(node) && !IsEmptyHand(node) && !IsOnItsWay(node)).Select(node => (Node: node, Seen: SeenRect(node, node.Bounds)))
            .Where(each => each.Seen is not null).ToList();
        if (watched.Count == 0)
            yield break;

        // A show may dim the whole window as a dialogue does and still leave the controls under the dim live, as the way into free
        // games does: what stands on the dim is the show's, and what the dim darkens is not covered by it.
        var dim = shown.FindLastIndex(IsDim);

        // One line for each thing hidden, however many grounds of a panel lie over it.
        var reported = new HashSet<Node>();
        foreach (var cover in shown.Skip(top).Where(node => IsPanel(node) || IsPiece(node)))
        {
            // What a player opens to press, as a menu of bets, lies where it is pressed, and goes when it is.
            // The showdown's banner sweeps across the table and is gone three seconds later, as a notice is.
            if (SeenRect(cover, cover.Bounds) is not { } seen || OnCanvas(cover) < 0.5f || IsOnItsWay(cover)
                || cover.Lineage().Any(above => above is TimedPage or VersusBanner || above.IsControl())
                || HolderOf(cover).Shown().Any(inside => inside.IsControl()))
                continue;

            var isPiece = IsPiece(cover);
            var under = watched.FirstOrDefault(each => !reported.Contains(each.Node) && order[each.Node] < order[cover] && !(order[each.Node] < dim && order[cover] >= dim)
                && (!isPiece || each.Node is not (TablePiece or DiceRoller))
                && !cover.IsWithin(each.Node) && !each.Node.IsWithin(cover) && Hides(seen, each.Seen!.Value));
            if (under.Node is null)
                continue;
            reported.Add(under.Node);
            yield return $"{cover.Describe()} lies over {under.Node.Describe()}";
        }

        foreach (var view in shown.Skip(top).OfType<SpaceView>())
        {
            foreach (var tile in TilesIn(view.World))
            {
                if (view.SeenBounds(tile) is not { IsEmpty: false } seen)
                    continue;
                var under = watched.FirstOrDefault(each => !reported.Contains(each.Node) && order[each.Node] < order[view] && each.Node is SeatPlate or UIGame7LiveStream && Hides(seen, each.Seen!.Value));
                if (under.Node is null)
                    continue;
                reported.Add(under.Node);
                yield return $"a tile of {view.Describe()} lies over {under.Node.Describe()}";
            }
        }
    }

    /// <summary>
    /// Whether a cover hides a good part of what is watched. Drawn bounds hold a picture's clear margin, and a mark set at a
    /// plate's corner or a hand's edge takes only a sliver of it: an eighth of the watched thing is a part that a player misses.
    /// </summary>
    static bool Hides(SKRect cover, SKRect watched) =>
        Overlap(cover, watched) is { } both && both.Width * both.Height >= watched.Width * watched.Height / 8;

    static bool IsDim(Node node) => node is Box { Skin: { } skin } && skin == Theme.Scrim && OnCanvas(node) >= 0.5f && Holds(node.CanvasBounds, node.Stage.Root.Bounds);

    static bool IsWatched(Node node) => node is SeatPlate or SeatHand or HandRow or Reel or DrumReel or UIGame7LiveStream or TablePiece or DiceRoller;

    static bool IsPiece(Node node) => node is TablePiece or DiceRoller;

    // A hand whose pieces are away, as while its owner's tiles lie large in the middle of the table, shows nothing to hide.
    static bool IsEmptyHand(Node node) => node is SeatHand or HandRow && !node.Shown().Any(IsPiece);

    /// <summary>
    /// A piece on its way, as a card dealt from the deck to a seat, passes over and under what lies between for a moment; where it
    /// comes to rest is judged.
    /// </summary>
    static bool IsOnItsWay(Node node) => IsPiece(node) && node.IsMoving;

    // A ground that carries words: a notice, a ribbon, a banner or a panel.
    static bool IsPanel(Node node) => IsGround(node) && !IsPiece(node) && node is not SeatPlate
        && HolderOf(node).Shown<Label>(label => label.ShownText.Length > 0).Count > 0;

    // A ground laid first over all of a node stands for that node.
    static Node HolderOf(Node ground) => ground.Parent is { } holder && IsHolder(holder) && holder.Children[0] == ground ? holder : ground;

    /// <summary>How strongly a node shows: its own alpha and that of everything above it.</summary>
    static float OnCanvas(Node node) => node.Lineage().Aggregate(1f, (alpha, above) => alpha * above.Alpha);

    /// <summary>
    /// A text cut off by the window's edge, or by a panel that clips it. A list cuts off the rows scrolled away, a strip runs its
    /// news through its window, a counter's digits and a reel's symbols roll through theirs: those are not cut but on their way.
    /// </summary>
    static IEnumerable<string> CutFaults(List<Label> labels)
    {
        foreach (var label in labels)
        {
            var text = CanvasRect(label, label.TextBounds);
            var window = label.Stage.Root.CanvasBounds;

            // A list that runs on past the window's edge is cut by the edge; one whose own edge lies inside it is not.
            if (SeenRect(label) is { } seen && !Holds(window, text) && !SKRect.Inflate(window, -Slack, -Slack).Contains(seen))
            {
                yield return $"the text \"{label.ShownText}\" is cut by the window's edge, at {label.Describe()}";
                continue;
            }

            var clip = label.Lineage().Skip(1).FirstOrDefault(above => above.Clips && above.CanvasBounds.IntersectsWith(text) && !Holds(above.CanvasBounds, text));
            if (clip is not null && !IsRolling(clip, label))
                yield return $"the text \"{label.ShownText}\" is cut by {clip.Describe()}, at {label.Describe()}";
        }
    }

    static bool IsRolling(Node clip, Label label) =>
        clip is Scroller or Reel or DrumReel || clip.Ancestor<UIBroadcast>() is not null || label.ShownText.All(letter => char.IsDigit(letter) || letter is ',' or '.');

    // A field is room left to write in, however little is written yet. A box with a clear face is a rim round what lies under
    // it, as the gold edge laid over a video is: it has no ground of its own to leave bare.
    static bool IsPanelToJudge(Node node) => node is Box { Skin: not { Fill.IsClear: true, Gloss: <= 0 } } and not TextField;

    static readonly ConcurrentDictionary<Type, bool> Painters = [];

    // A node of a kind that paints its own picture, as a code for scanning or a spinner does; a list only draws its bar.
    static bool DrawsItself(Node node) => node is not (Scroller or Box or Image or Label) && Painters.GetOrAdd(node.GetType(), static type =>
        type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])?.DeclaringType != typeof(Node));

    /// <summary>
    /// A panel that takes a good part of the window and holds little: more than half of it is bare. Each text, picture, piece
    /// and panel drawn on it fills what it covers and a margin round it; a panel on it that is large enough is judged by itself.
    /// A picture is what it shows, and the cloth or cabinet that the play lies on is the table, whose room is the play's:
    /// neither is judged.
    /// </summary>
    static IEnumerable<string> BareFaults(List<Node> shown, Dictionary<Node, int> order, int top)
    {
        var window = shown[0].Stage.Root.CanvasBounds;
        var windowArea = window.Width * window.Height;
        var drawn = shown.Skip(top).Where(node => OnCanvas(node) > 0.1f && (node is Label { ShownText.Length: > 0 } || IsGround(node) || IsPiece(node) || DrawsItself(node)))
            .Select(node => (Node: node, Seen: node is Label label ? SeenRect(label) : SeenRect(node, node.Bounds)))
            .Where(each => each.Seen is not null).ToList();
        var play = shown.Skip(top).Where(IsWatched).ToList();

        // A list with nothing in it says so in its middle, with a picture, and a panel that waits for what it will hold turns a
        // spinner there: the room around is kept for what comes.
        var empties = shown.Skip(top).Where(node => node is EmptyState or Spinner).ToList();
        foreach (var (panel, seen) in drawn.Where(each => IsPanelToJudge(each.Node)))
        {
            var area = seen!.Value.Width * seen.Value.Height;
            if (area < LeastPanel * windowArea || area > MostPanel * windowArea || play.Any(thing => thing.IsWithin(panel) || (order[thing] > order[panel] && Holds(seen.Value, thing.CanvasBounds)))
                || empties.Any(empty => order[empty] > order[panel] && seen.Value.IntersectsWith(empty.CanvasBounds)))
                continue;

            var (across, down) = ((int)Math.Ceiling(seen.Value.Width / Square), (int)Math.Ceiling(seen.Value.Height / Square));
            var filled = new bool[across, down];
            foreach (var (node, rect) in drawn)
            {
                var on = rect!.Value;
                if (order[node] <= order[panel] || !seen.Value.IntersectsWith(on))
                    continue;
                on.Inflate(Square, Square);
                on.Intersect(seen.Value);
                for (var x = (int)((on.Left - seen.Value.Left) / Square); x < Math.Min(across, Math.Ceiling((on.Right - seen.Value.Left) / Square)); x++)
                {
                    for (var y = (int)((on.Top - seen.Value.Top) / Square); y < Math.Min(down, Math.Ceiling((on.Bottom - seen.Value.Top) / Square)); y++)
                        filled[x, y] = true;
                }
            }

            var bare = filled.Cast<bool>().Count(square => !square) / (float)(across * down);
            if (bare > 0.5f)
                yield return $"{panel.Describe()} ({SizeOf(panel)}) is {bare:0%} bare";
        }
    }
}
