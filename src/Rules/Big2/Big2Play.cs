using Lantern.Protocol.Big2Proto;

namespace Lantern.Rules.Big2;

/// <summary>A classified play: its kind and its strength within the kind. <c>CT_INVALID</c> is no play.</summary>
public readonly record struct Big2Play(enTPCardType Kind, int Strength)
{
    public static Big2Play None => default;

    public bool IsPlay => Kind != enTPCardType.CT_INVALID;

    public bool IsFiveCards => Kind >= enTPCardType.CT_5STRAIGHT;

    /// <summary>
    /// Whether this play may follow <paramref name="table"/>: any play may lead; otherwise a play of the same kind and greater strength,
    /// or a stronger five-card kind on a five-card play. No five-card play beats a single, a pair or a triple.
    /// </summary>
    public bool Beats(Big2Play table) =>
        IsPlay && (!table.IsPlay
            || (Kind == table.Kind ? Strength > table.Strength : IsFiveCards && table.IsFiveCards && Kind > table.Kind));
}
