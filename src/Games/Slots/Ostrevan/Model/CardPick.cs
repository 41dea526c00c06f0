using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;

namespace Lantern.Games.Slots.Ostrevan.Model;

/// <summary>The twelve cards of one jackpot pick.</summary>
public sealed class CardPick
{
    readonly enJackPotDragon?[] faces = new enJackPotDragon?[JackpotPick.Cards];

    /// <summary>What each place shows; none while it lies face down.</summary>
    public IReadOnlyList<enJackPotDragon?> Faces => faces;

    /// <summary>The answer that ended the pick.</summary>
    public SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON? Award { get; internal set; }

    /// <summary>The picks asked for, and those that a rebuilt pick had turned; the next pick is numbered one more.</summary>
    internal int TakenCount { get; private set; }

    /// <summary>Whether another open card, not counting the one passed over, shows the same pool as this one.</summary>
    public bool IsMatched(int place, int passedOver = -1) =>
        faces[place] is { } face && Enumerable.Range(0, faces.Length).Count(other => other != passedOver && faces[other] == face) > 1;

    /// <summary>Counts a pick of a card that lies face down; one still on its way may be asked for again.</summary>
    internal bool TryTake(int place)
    {
        if (Award is not null || place is < 0 or >= JackpotPick.Cards || faces[place] is not null)
            return false;

        TakenCount = Math.Min(TakenCount + 1, JackpotPick.Cards);
        return true;
    }

    /// <summary>Counts the cards that a rebuilt pick had turned.</summary>
    internal void CountTurned(int turned) => TakenCount = Math.Clamp(turned, 0, JackpotPick.Cards);

    /// <summary>False when nothing new shows: the place or the pool does not exist, or the card lay open already.</summary>
    internal bool TryTurn(int place, enJackPotDragon face)
    {
        if (place is < 0 or >= JackpotPick.Cards || !Enum.IsDefined(face) || faces[place] == face)
            return false;

        faces[place] = face;
        return true;
    }
}
