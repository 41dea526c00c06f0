using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2.Hand;

/// <summary>
/// The row of the player's loose cards. A press on a card starts a sweep, sliding over more cards adds them and sliding back takes
/// the last one off again; the touched cards darken, and when the finger lifts every one of them flips between resting and lifted.
/// </summary>
public sealed class HandRow : Node
{
    public const float Lift = 34;
    const float LiftSeconds = 0.2f;

    static readonly Vector2 WideCard = new(72, 100);
    static readonly Vector2 UprightCard = new(66, 92);

    readonly List<PlayingCard> slots = [];
    readonly List<int> touched = [];
    readonly List<int> shownCards = [];
    int under = -1;
    bool isSweeping;

    public HandRow()
    {
        TakesPointer = true;
        Name = "HandRow";
        for (var i = 0; i < Big2Rules.HandSize; i++)
        {
            var slot = new PlayingCard().Named($"{i + 1}").Sized(WideCard).Hidden();
            slot.IgnoresPointer = true;
            slots.Add(slot);
            Add(slot);
        }

        Arrange(false);
    }

    /// <summary>A sweep has ended over these positions of the row, in the order touched.</summary>
    public event Action<IReadOnlyList<int>>? Swept;

    public override Cursor Cursor => Cursor.Hand;

    /// <summary>The cards shown, and how many of them have arrived.</summary>
    public int Count { get; private set; }

    public bool IsSweeping => isSweeping;

    float Pitch => PitchIn(IsPortrait);

    /// <summary>A card of the row, for flights and scenes.</summary>
    public Node SlotAt(int position) => slots[Math.Clamp(position, 0, slots.Count - 1)];

    /// <summary>
    /// Shows the row's cards at rest or lifted; <paramref name="arrived"/> holds back the ones that the deal has not yet brought.
    /// A sweep under way goes on over the same cards, wherever they now stand.
    /// </summary>
    public void Show(IReadOnlyList<int> row, IReadOnlySet<int> lifted, int? arrived = null, bool slides = true)
    {
        var sweptCards = touched.Select(position => shownCards[position]).ToList();
        var underCard = under >= 0 && under < shownCards.Count ? shownCards[under] : -1;
        Count = Math.Min(row.Count, slots.Count);
        shownCards.Clear();
        shownCards.AddRange(row.Take(Count));
        var shown = Math.Min(arrived ?? Count, Count);
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.Visible = i < shown;
            if (i >= Count)
                continue;
            slot.Show(Big2Card.ToServer(row[i]));
            slot.IsGray = false;
            var home = Home(i, lifted.Contains(i));
            slot.KillTweens();
            if (slides && slot.Position != home)
                slot.MoveTo(home, LiftSeconds);
            else
                slot.Position = home;
        }

        touched.Clear();
        touched.AddRange(sweptCards.Select(card => shownCards.IndexOf(card)).Where(position => position >= 0 && slots[position].Visible));
        foreach (var position in touched)
            slots[position].IsGray = true;
        under = underCard < 0 ? -1 : shownCards.IndexOf(underCard);
    }

    // Upright, thirteen smaller cards close up to stay inside the rail, each still showing its corner.
    static float PitchIn(bool portrait) => portrait ? 36 : 44;

    Vector2 CardSize => IsPortrait ? UprightCard : WideCard;

    /// <summary>The place of a card at rest or lifted.</summary>
    public Vector2 Home(int position, bool isLifted = false) =>
        new((position - ((Count - 1) / 2f)) * Pitch, isLifted ? -Lift : 0);

    protected override void Arrange(bool portrait)
    {
        var card = portrait ? UprightCard : WideCard;
        this.Sized((12 * PitchIn(portrait)) + card.X, card.Y + Lift);
        EndSweep(sends: false);
        foreach (var slot in slots)
            slot.Sized(card);
        for (var i = 0; i < Count; i++)
            slots[i].Position = new Vector2(Home(i).X, slots[i].Position.Y);
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        touched.Clear();
        isSweeping = true;
        under = CardAt(pointer.Position);
        if (under >= 0)
            Touch(under);
    }

    protected override bool OnDragStart(Pointer pointer) => isSweeping;

    protected override void OnDrag(Pointer pointer)
    {
        var card = CardAt(pointer.Position);
        if (card < 0 || card == under)
            return;

        under = card;
        if (touched.Contains(card))
        {
            // Back over a card of the sweep: the last one is let go.
            var last = touched[^1];
            touched.RemoveAt(touched.Count - 1);
            slots[last].IsGray = false;
            return;
        }

        Touch(card);
    }

    protected override void OnPointerUp(Pointer pointer) => EndSweep(sends: true);

    protected override void OnDragEnd(Pointer pointer) => EndSweep(sends: true);

    void Touch(int card)
    {
        touched.Add(card);
        slots[card].IsGray = true;
    }

    void EndSweep(bool sends)
    {
        if (!isSweeping)
            return;
        isSweeping = false;
        under = -1;
        foreach (var card in touched)
            slots[card].IsGray = false;
        List<int> ended = [.. touched];
        touched.Clear();
        if (sends && ended.Count > 0)
            Swept?.Invoke(ended);
    }

    /// <summary>The topmost card under a canvas point, or -1.</summary>
    int CardAt(Vector2 canvasPoint)
    {
        var point = ToLocal(canvasPoint) - (Size / 2);
        for (var i = Count - 1; i >= 0; i--)
        {
            var slot = slots[i];
            if (!slot.Visible)
                continue;
            var corner = slot.Position - (CardSize / 2);
            if (point.X >= corner.X && point.X <= corner.X + CardSize.X && point.Y >= corner.Y && point.Y <= corner.Y + CardSize.Y)
                return i;
        }

        return -1;
    }
}
