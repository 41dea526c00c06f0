using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2.Model;

// The Hint button, the must card and the five combination buttons: each press lifts the next play of a series.
public sealed partial class CardDataManager
{
    /// <summary>The five-card kinds of the combination buttons, in their order.</summary>
    public static readonly enTPCardType[] FiveCardKinds =
    [
        enTPCardType.CT_5STRAIGHT, enTPCardType.CT_5FLUSH, enTPCardType.CT_3T_1DOUBLE, enTPCardType.CT_4T_1, enTPCardType.CT_5STRAIGHT_FLUSH,
    ];

    readonly Dictionary<enTPCardType, int> kindCursors = [];
    List<HintStep>? series;
    int cursor = -1;
    bool isMustLifted;

    /// <summary>Whether Hint has anything to offer, as the last <see cref="MoreThanLCard"/> found.</summary>
    public bool MThanL { get; private set; }

    /// <summary>
    /// The check that opens or greys Hint at the start of a turn, and after a group is made or dissolved in it: on a lead always open,
    /// else open when some play of the hand beats the table's. It is the Hint's own search, through the table's kind and then, on a
    /// five-card play, each stronger kind until one has a play; a loose play ends it before any group, and every group that it looks
    /// at on its way is left as the search leaves it.
    /// </summary>
    public bool MoreThanLCard()
    {
        MThanL = MustCard > 0 || !TablePlay.IsPlay || Searched();
        Changed?.Invoke();
        return MThanL;
    }

    /// <summary>Lifts the next play of the series; the must card instead, on a press and off on the next.</summary>
    public void ClickHit()
    {
        if (MustCard > 0)
        {
            MustHaveCard();
            return;
        }

        var steps = Series();
        if (steps.Count == 0)
        {
            ClearHandCard();
            return;
        }

        cursor = (cursor + 1) % steps.Count;
        // A press that runs past the table's kind has looked at every group after the last one of that kind that it offered.
        if (steps[cursor].Kind != TablePlay.Kind)
            Straighten(TablePlay.Kind, steps.Take(cursor).LastOrDefault(step => step.Group != NoGroup && step.Kind == TablePlay.Kind, HintStep.Nothing).Group + 1, groups.Count);
        Lift(steps[cursor]);
    }

    /// <summary>The kinds that the combination buttons light: those that the row holds or a group forms.</summary>
    public IReadOnlySet<enTPCardType> BtnlistWhetherClick() =>
        FiveCardKinds.Where(kind => KindSteps(kind).Count > 0).ToHashSet();

    /// <summary>Lifts the next play of a kind, loose ones first and then the groups; true when the kind has run out and nothing is lifted.</summary>
    public bool CardTypeButton(enTPCardType kind)
    {
        var steps = KindSteps(kind);
        var next = kindCursors.GetValueOrDefault(kind, -1) + 1;
        foreach (var other in FiveCardKinds.Where(other => other != kind))
            kindCursors.Remove(other);
        if (next >= steps.Count)
        {
            // Running out, the search has looked at every group after the last that it offered.
            kindCursors.Remove(kind);
            Straighten(kind, steps.LastOrDefault(step => step.Group != NoGroup, HintStep.Nothing).Group + 1, groups.Count);
            ClearHandCard();
            return true;
        }

        kindCursors[kind] = next;
        Lift(steps[next]);
        return false;
    }

    /// <summary>Starts the series again from its first play, after the player has chosen by hand.</summary>
    public void LoopReset()
    {
        cursor = -1;
        isMustLifted = false;
        kindCursors.Clear();
    }

    void RestartHints() => LoopReset();

    void ForgetHints()
    {
        series = null;
        LoopReset();
    }

    /// <summary>The must card, or the group that holds it, as the whole selection: it is classified like any other.</summary>
    void MustHaveCard()
    {
        lifted.Clear();
        SelectedGroup = NoGroup;
        if (!isMustLifted)
        {
            var group = groups.FindIndex(cards => cards.Select(Big2Card.Plain).Contains(MustCard));
            if (group >= 0)
                SelectedGroup = group;
            else if (row.IndexOf(MustCard) is >= 0 and var at)
                lifted.Add(at);
        }

        isMustLifted = !isMustLifted;
        Judge();
    }

    void Lift(HintStep step)
    {
        if (step.Group != NoGroup)
            Straighten(step.Kind, step.From, step.Group + 1);
        lifted.Clear();
        lifted.UnionWith(step.Positions);
        SelectedGroup = step.Group;
        Judge();
    }

    bool Searched()
    {
        var kinds = TablePlay.IsFiveCards ? FiveCardKinds.Where(kind => kind >= TablePlay.Kind) : [TablePlay.Kind];
        foreach (var kind in kinds)
        {
            var steps = Steps(kind, kind == TablePlay.Kind ? TablePlay : Big2Play.None);
            if (steps.Count == 0)
            {
                Straighten(kind, 0, groups.Count);
                continue;
            }

            if (steps[0].Group != NoGroup)
                Straighten(kind, 0, steps[0].Group + 1);
            return true;
        }

        return false;
    }

    /// <summary>
    /// The plays of the table's kind that beat it, loose then grouped; then, on a five-card play, the first play of the next stronger
    /// kind that the hand holds, or else one press that lifts nothing. A lead offers the singles.
    /// </summary>
    List<HintStep> Series() => series ??= [.. Big2Hints.Series(TablePlay, Steps, HintStep.Nothing)];

    /// <summary>The loose and grouped plays of a kind that beat a play; with no play, all of a five-card kind's, or the loose singles.</summary>
    List<HintStep> Steps(enTPCardType kind, Big2Play table)
    {
        if (!table.IsPlay)
            return kind >= enTPCardType.CT_5STRAIGHT ? KindSteps(kind) : [.. Loose(kind, Big2Hints.Candidates(row, kind, Big2Play.None))];
        return [.. Loose(kind, Big2Hints.Candidates(row, kind, table)), .. GroupSteps(kind, play => play.Kind == kind && play.Beats(table))];
    }

    List<HintStep> KindSteps(enTPCardType kind) =>
    [
        .. Loose(kind, Big2Hints.Candidates(row, kind, Big2Play.None)),
        .. GroupSteps(kind, play => play.Kind == kind
            || (play.Kind == enTPCardType.CT_5STRAIGHT_FLUSH && kind is enTPCardType.CT_5STRAIGHT or enTPCardType.CT_5FLUSH)),
    ];

    static IEnumerable<HintStep> Loose(enTPCardType kind, IEnumerable<int[]> candidates) =>
        candidates.Select(positions => new HintStep(positions, NoGroup, kind));

    /// <summary>The groups that qualify, each with the first group that the search looks at on its way there.</summary>
    List<HintStep> GroupSteps(enTPCardType kind, Func<Big2Play, bool> qualifies)
    {
        List<HintStep> steps = [];
        foreach (var (at, group) in groups.Index().Where(pair => qualifies(Big2Rules.Classify(pair.Item))))
            steps.Add(new HintStep([], at, kind, steps.Count == 0 ? 0 : steps[^1].Group + 1));
        return steps;
    }

    /// <summary>
    /// A search for straights, or for straight flushes, leaves each five-card group that it looks at (of one suit, for straight
    /// flushes) in a straight's order: by rank from the ace up, stable, but with the ace after a king. The group goes out so.
    /// </summary>
    void Straighten(enTPCardType kind, int from, int to)
    {
        if (kind is not (enTPCardType.CT_5STRAIGHT or enTPCardType.CT_5STRAIGHT_FLUSH))
            return;

        for (var at = from; at < to; at++)
        {
            var group = groups[at];
            if (group.Length != 5 || (kind == enTPCardType.CT_5STRAIGHT_FLUSH && group.Select(Big2Card.SuitOf).Distinct().Count() != 1))
                continue;

            var order = group.OrderBy(Big2Card.RankOf).ToList();
            if (Big2Card.RankOf(order[0]) == Big2Card.Ace && Big2Card.RankOf(order[^1]) == Big2Card.King)
                order = [.. order.Skip(1), order[0]];
            groups[at] = [.. order];
        }
    }

    /// <summary>
    /// One press of a series: row positions to lift, or a group; neither lifts nothing. A step keeps the kind searched for, and a
    /// group step the first group that the press looks at.
    /// </summary>
    readonly record struct HintStep(int[] Positions, int Group, enTPCardType Kind = enTPCardType.CT_INVALID, int From = 0)
    {
        public static HintStep Nothing => new([], NoGroup);

        public bool IsEmpty => Positions.Length == 0 && Group == NoGroup;
    }
}
