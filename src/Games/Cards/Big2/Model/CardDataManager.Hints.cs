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

    /// <summary>Whether Hint has anything to offer: on a lead always, else some play of the hand that beats the table's.</summary>
    public bool MThanL => MustCard > 0 || !TablePlay.IsPlay || Series().Any(step => !step.IsEmpty);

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
            kindCursors.Remove(kind);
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
        lifted.Clear();
        lifted.UnionWith(step.Positions);
        SelectedGroup = step.Group;
        Judge();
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
            return kind >= enTPCardType.CT_5STRAIGHT ? KindSteps(kind) : [.. Loose(Big2Hints.Candidates(row, kind, Big2Play.None))];
        return [.. Loose(Big2Hints.Candidates(row, kind, table)), .. GroupSteps(play => play.Kind == kind && play.Beats(table))];
    }

    List<HintStep> KindSteps(enTPCardType kind) =>
    [
        .. Loose(Big2Hints.Candidates(row, kind, Big2Play.None)),
        .. GroupSteps(play => play.Kind == kind
            || (play.Kind == enTPCardType.CT_5STRAIGHT_FLUSH && kind is enTPCardType.CT_5STRAIGHT or enTPCardType.CT_5FLUSH)),
    ];

    static IEnumerable<HintStep> Loose(IEnumerable<int[]> candidates) => candidates.Select(positions => new HintStep(positions, NoGroup));

    IEnumerable<HintStep> GroupSteps(Func<Big2Play, bool> qualifies) =>
        groups.Index().Where(pair => qualifies(Big2Rules.Classify(pair.Item))).Select(pair => new HintStep([], pair.Index));

    /// <summary>One press of a series: row positions to lift, or a group; neither lifts nothing.</summary>
    readonly record struct HintStep(int[] Positions, int Group)
    {
        public static HintStep Nothing => new([], NoGroup);

        public bool IsEmpty => Positions.Length == 0 && Group == NoGroup;
    }
}
