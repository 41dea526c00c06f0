using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;

namespace Lantern.Games.Cards.Big2.Model;

/// <summary>
/// The player's own hand: the row of loose cards, the saved groups and the one selection, which is either lifted cards of the row
/// or one group. Every change of the selection goes through <see cref="Judge"/>, which classifies it and says whether it may be played
/// on the table's play. Cards are client numbers (<see cref="Big2Card"/>).
/// </summary>
public sealed partial class CardDataManager
{
    public const int MostGroups = 6;
    public const int NoGroup = -1;

    readonly List<int> row = [];
    readonly List<int[]> groups = [];
    readonly SortedSet<int> lifted = [];

    /// <summary>Something that the hand shows has changed: the row, the groups or the selection.</summary>
    public event Action? Changed;

    /// <summary>The loose cards in the order shown.</summary>
    public IReadOnlyList<int> Row => row;

    /// <summary>The saved groups, the first shown rightmost.</summary>
    public IReadOnlyList<int[]> Groups => groups;

    /// <summary>The positions in the row that are lifted, and so selected.</summary>
    public IReadOnlySet<int> Lifted => lifted;

    /// <summary>The group that is the selection, or <see cref="NoGroup"/>.</summary>
    public int SelectedGroup { get; private set; } = NoGroup;

    /// <summary>The play on the table that the selection must beat; none on a lead.</summary>
    public Big2Play TablePlay { get; private set; }

    /// <summary>The card that the play must hold, or 0 for none.</summary>
    public int MustCard { get; private set; }

    /// <summary>What the selection forms.</summary>
    public enTPCardType handCType { get; private set; }

    /// <summary>Whether the selection may be sent on the table's play.</summary>
    public bool isOutOfLastCard { get; private set; }

    /// <summary>Whether the group button shows, and whether it makes a group (false) or dissolves one (true).</summary>
    public (bool Shown, bool Ungroups) GroupButton { get; private set; }

    /// <summary>Every card of the hand, loose or grouped.</summary>
    public IEnumerable<int> AllCards => row.Concat(groups.SelectMany(group => group));

    /// <summary>
    /// The selected cards, in the order in which they go out: lifted cards from the highest place in the row down, whatever the order
    /// of the taps; a group in its own order.
    /// </summary>
    public IReadOnlyList<int> Selection => SelectedGroup != NoGroup ? groups[SelectedGroup] : [.. lifted.Reverse().Select(at => row[at])];

    /// <summary>A new hand, unsorted, as it is dealt; server codes that name no card, or repeat one, are left out.</summary>
    public void InitCardData(IEnumerable<int> serverCodes)
    {
        row.Clear();
        groups.Clear();
        row.AddRange(serverCodes.Select(Big2Card.FromServer).Where(card => card != Big2Card.NoCard).Distinct().Take(Big2Rules.HandSize));
        ForgetHints();
        Judge(clear: true);
    }

    /// <summary>Sorts the row into the table's order: 3 to king, the aces, the twos.</summary>
    public void WeiterData()
    {
        var sorted = Big2Rules.RowOrder(row);
        row.Clear();
        row.AddRange(sorted);
        ForgetHints();
        Judge(clear: true);
    }

    /// <summary>The play that the own play must beat, as server codes of a kind, and the must card as a server code or none.</summary>
    public void SetTable(IReadOnlyList<int> serverCodes, int mustServerCode)
    {
        var cards = serverCodes.Select(Big2Card.FromServer).Where(card => card != Big2Card.NoCard).ToArray();
        TablePlay = Big2Rules.Classify(cards);
        MustCard = Big2Card.FromServer(mustServerCode) is var must and > 0 ? must : 0;
        ForgetHints();
        Judge();
    }

    /// <summary>The turn is over: the table's play no longer binds the selection.</summary>
    public void ClearTable()
    {
        (TablePlay, MustCard) = (Big2Play.None, 0);
        ForgetHints();
        Judge();
    }

    /// <summary>A touch gesture's cards flip between resting and lifted; a lifted group is put down first.</summary>
    public void Toggle(IEnumerable<int> positions)
    {
        SelectedGroup = NoGroup;
        foreach (var at in positions.Where(at => at >= 0 && at < row.Count))
        {
            if (!lifted.Remove(at))
                lifted.Add(at);
        }

        RestartHints();
        Judge();
    }

    /// <summary>A tap on a group: it becomes the selection, or, when it was, nothing is selected.</summary>
    public void TapGroup(int group)
    {
        if (group < 0 || group >= groups.Count)
            return;

        lifted.Clear();
        SelectedGroup = SelectedGroup == group ? NoGroup : group;
        RestartHints();
        Judge();
    }

    /// <summary>Puts every card and group down.</summary>
    public void ClearHandCard()
    {
        lifted.Clear();
        SelectedGroup = NoGroup;
        Judge();
    }

    /// <summary>The group button: the lifted cards become a group, or the selected group goes back into the row.</summary>
    public bool ClickGroup()
    {
        if (!GroupButton.Shown)
            return false;

        if (GroupButton.Ungroups)
        {
            Dissolve(SelectedGroup);
        }
        else
        {
            // A group reads from its highest card down, as the row reads from the right; five go by rank, the ace and two last.
            var cards = lifted.Reverse().Select(at => row[at]).ToArray();
            row.RemoveAll(cards.Contains);
            groups.Add(cards.Length == 5 ? [.. cards.OrderByDescending(Big2Card.RankOf)] : cards);
        }

        lifted.Clear();
        SelectedGroup = NoGroup;
        ForgetHints();
        Judge();
        return true;
    }

    /// <summary>The own accepted play leaves the hand: every group that holds one of its cards is dissolved, and all its cards go.</summary>
    public void RemoveCard(IEnumerable<int> serverCodes)
    {
        var played = serverCodes.Select(Big2Card.FromServer).Where(card => card != Big2Card.NoCard).ToHashSet();
        for (var group = groups.Count - 1; group >= 0; group--)
        {
            if (groups[group].Any(played.Contains))
                Dissolve(group);
        }

        row.RemoveAll(played.Contains);
        lifted.Clear();
        SelectedGroup = NoGroup;
        ForgetHints();
        Judge();
    }

    /// <summary>The selection's cards as server codes, for the play request; none when nothing is selected.</summary>
    public int[] BtnPlay() => [.. Selection.Select(Big2Card.ToServer)];

    /// <summary>Classifies the selection and judges it against the table, the one place where either happens.</summary>
    void Judge(bool clear = false)
    {
        if (clear)
        {
            lifted.Clear();
            SelectedGroup = NoGroup;
        }

        lifted.RemoveWhere(at => at >= row.Count);
        if (SelectedGroup != NoGroup && TablePlay.IsFiveCards && groups[SelectedGroup].Length == 5)
            groups[SelectedGroup] = TopFirst(groups[SelectedGroup]);
        var selection = Selection;
        handCType = Big2Rules.Classify(selection).Kind;
        isOutOfLastCard = Big2Rules.MayPlay(selection, TablePlay, MustCard);
        var groupable = SelectedGroup == NoGroup && groups.Count < MostGroups
            && handCType is not enTPCardType.CT_INVALID and not enTPCardType.CT_SINGLE;
        GroupButton = (groupable || SelectedGroup != NoGroup, SelectedGroup != NoGroup);
        Changed?.Invoke();
    }

    /// <summary>
    /// A five-card group measured against a five-card play is kept from its highest rank down, each rank by suit: the ace high, but
    /// low in a straight flush and in a straight that holds a three; a two low.
    /// </summary>
    static int[] TopFirst(int[] group)
    {
        var kind = Big2Rules.Classify(group).Kind;
        var aceLow = kind == enTPCardType.CT_5STRAIGHT_FLUSH || (kind == enTPCardType.CT_5STRAIGHT && group.Any(card => Big2Card.RankOf(card) == 3));
        return [.. group.OrderByDescending(card => Big2Card.RankOf(card) == Big2Card.Ace && !aceLow ? Big2Card.ValueOf(card) : Big2Card.RankOf(card))
            .ThenBy(Big2Card.SuitOf)];
    }

    void Dissolve(int group)
    {
        row.AddRange(groups[group].Select(Big2Card.Plain));
        groups.RemoveAt(group);
        var sorted = Big2Rules.RowOrder(row);
        row.Clear();
        row.AddRange(sorted);
    }
}
