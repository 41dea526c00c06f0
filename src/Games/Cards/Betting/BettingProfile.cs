using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting;

/// <summary>What sets one game of bets and pots apart from another.</summary>
public sealed record BettingProfile
{
    public required string GameId { get; init; }

    /// <summary>The room page that the lobby opens again after this table.</summary>
    public required enFunc RoomPage { get; init; }

    public required Seating Seating { get; init; }

    /// <summary>A watcher sees chair 0 at the first position in use from this one on, by the number of chairs.</summary>
    public required Func<int, int> WatchersFirstPosition { get; init; }

    public required BettingSounds Sounds { get; init; }

    public BettingTexts Texts { get; init; } = new();

    public required IReadOnlyList<PotShortcut> PotShortcuts { get; init; }

    /// <summary>The jackpot's hands, in the order of the room's four multipliers.</summary>
    public required IReadOnlyList<JackpotHand> JackpotHands { get; init; }

    /// <summary>The name of the hand that won a pot, for the move log; empty for none.</summary>
    public required Func<CmpPlayer, string> NameHand { get; init; }

    /// <summary>The cards that won a pot, for the move log.</summary>
    public required Func<CmpPlayer, string> SpellCards { get; init; }

    /// <summary>Whether the login answer allows chat at this game.</summary>
    public required Func<LoginManager, bool> AllowsChat { get; init; }

    /// <summary>Whether a bet's amount counts the chips already put in this round, as a raise's always does.</summary>
    public bool BetIncludesStake { get; init; } = true;

    /// <summary>How long the pot waits for its winner when all the others have folded.</summary>
    public float SecondsToPotAfterFolds { get; init; } = 1.5f;

    /// <summary>Whether every player opens the hand with the small stake, instead of two with the blinds.</summary>
    public bool PostsAntes { get; init; }

    /// <summary>Whether the move log names a pot's first winner as it is paid, instead of all winners as the result arrives.</summary>
    public bool LogsWinsAsPaid { get; init; }

    /// <summary>How long a seat counts its way to new chips; none writes them at once.</summary>
    public float? ChipCountSeconds { get; init; } = 0.5f;

    /// <summary>Whether the move log writes bets and top-ups as bare digits.</summary>
    public bool LogsPlainAmounts { get; init; }

    /// <summary>Whether the server may give a turn's length in whole seconds, which a length below one second then stands for.</summary>
    public bool MayCountTurnsInSeconds { get; init; } = true;

    /// <summary>How long the tip stays that tells the player of their turn.</summary>
    public float TurnTipSeconds { get; init; } = 2;

    /// <summary>Whether the add-chips button is disabled, instead of hidden, while chips cannot be added.</summary>
    public bool AlwaysShowsAddChips { get; init; }

    /// <summary>Whether the jackpot-win page stays for its whole time, through clicks and into the next hand.</summary>
    public bool JackpotWinRunsOut { get; init; }

    /// <summary>Whether the player's own seat keeps its figure while its jackpot win is counted out, instead of ending on the result's chips with the others.</summary>
    public bool HoldsOwnJackpotChips { get; init; } = true;

    public int MoveLogLength { get; init; } = 180;
}
