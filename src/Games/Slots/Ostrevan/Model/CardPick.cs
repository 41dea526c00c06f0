using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;

namespace Lantern.Games.Slots.Ostrevan.Model;

/// <summary>The twelve cards of one jackpot pick.</summary>
public sealed class CardPick
{
    readonly enJackPotDragon?[] faces = new enJackPotDragon?[JackpotPick.Cards];

    /// <summary>The places that have been turned, or asked for.</summary>
    readonly HashSet<int> taken = [];

    /// <summary>What each place shows; none while it lies face down.</summary>
    public IReadOnlyList<enJackPotDragon?> Faces => faces;

    /// <summary>The answer that ended the pick.</summary>
    public SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON? Award { get; internal set; }

    internal int TakenCount => taken.Count;

    /// <summary>Whether another open card, not counting the one passed over, shows the same pool as this one.</summary>
    public bool IsMatched(int place, int passedOver = -1) =>
        faces[place] is { } face && Enumerable.Range(0, faces.Length).Count(other => other != passedOver && faces[other] == face) > 1;

    internal bool TryTake(int place) => Award is null && taken.Add(place);

    /// <summary>False when nothing new shows: the place or the pool does not exist, or the card lay open already.</summary>
    internal bool TryTurn(int place, enJackPotDragon face)
    {
        if (place is < 0 or >= JackpotPick.Cards || !Enum.IsDefined(face) || faces[place] == face)
            return false;

        faces[place] = face;
        taken.Add(place);
        return true;
    }
}
