using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit;

/// <summary>What the kit's session and controls need to know of one machine.</summary>
public sealed record SlotProfile(string GameId, SlotSkin Skin, enFunc ReturnFunc)
{
    public required Enum SpinSubcmd { get; init; }

    public required Enum ChangeBetSubcmd { get; init; }

    public required Enum RefreshSubcmd { get; init; }

    /// <summary>The request by which the server is given the count of automatic spins; none where the client counts them.</summary>
    public Enum? AutoTimesSubcmd { get; init; }

    /// <summary>Whether the answer to the count of automatic spins carries a sequence number to be checked.</summary>
    public bool ChecksAutoTimes { get; init; } = true;

    /// <summary>The request by which the watchers learn of a quick stop.</summary>
    public Enum? SkipSubcmd { get; init; }

    /// <summary>Whether the free games' button is a press of the spin button, and so tells the watchers of a quick stop.</summary>
    public bool FreeGameButtonSpins { get; init; }

    /// <summary>The counts in the auto menu, from the top.</summary>
    public IReadOnlyList<int> AutoCounts { get; init; } = [500, 200, 100, 50];

    /// <summary>Whether the bet is fixed during automatic play, and its menu closes when the reels start.</summary>
    public bool LocksBet { get; init; }

    /// <summary>Whether the bet is chosen by what a spin costs, as against by what goes on one line.</summary>
    public bool ShowsTotalBets { get; init; }

    /// <summary>Whether the bet's steps up and down click only when a step is asked for, as against at every press.</summary>
    public bool ClicksOnlySentBetSteps { get; init; }

    /// <summary>How the machine multiplies its bet into a cost or a total bet.</summary>
    public CreditPrecision Precision { get; init; }

    /// <summary>Whether the bet menu names each total in whole credits cut toward zero and without separators, as against as the bar does.</summary>
    public bool CutsMenuTotals { get; init; }

    /// <summary>Whether the bet menu lists the room's bets in the order that the room gives them, rather than backwards.</summary>
    public bool ListsBetsInOrder { get; init; }

    /// <summary>The caption of the bet that is chosen, where the machine names it otherwise than by the line.</summary>
    public Enum? BetCaption { get; init; }

    /// <summary>Whether automatic play that runs out of chips says so, besides stopping.</summary>
    public bool WarnsInAuto { get; init; }

    /// <summary>The ways to win, shown in the place of the line count, on a machine that pays ways; 0 on one that pays lines.</summary>
    public int Ways { get; init; }

    /// <summary>The clip of the spin buttons.</summary>
    public string SpinSound { get; init; } = "";

    /// <summary>The clip of the bar's plain spin button, where it is not the round button's.</summary>
    public string? PlainSpinSound { get; init; }

    /// <summary>The clip of a hold of the spin button, where it is not the spin's.</summary>
    public string? HoldSound { get; init; }

    /// <summary>The clip of a changed bet.</summary>
    public string BetSound { get; init; } = "";

    /// <summary>The clip of chips that are staked.</summary>
    public string StakeSound { get; init; } = "";

    /// <summary>The clip of another player's jackpot on the broadcast line.</summary>
    public string BroadcastSound { get; init; } = "";

    /// <summary>Whether the spin button that can be held says "SPIN" or "STOP" above its hint, or its face bears the mark.</summary>
    public bool SpinButtonHasWord { get; init; } = true;

    /// <summary>
    /// The colours of the spin button's words, where the words show the button's state: the face then never greys,
    /// and the words take the colour of a spin, a stop or a spin that can't be made.
    /// </summary>
    public SpinWordColors? SpinWordColors { get; init; }

    /// <summary>Whether the music button turns the stored music setting off and on, as against pausing the music for this visit.</summary>
    public bool StoresMusicSetting { get; init; }

    /// <summary>Whether the player's own panel tells his name over his credits, as a watcher's does.</summary>
    public bool NamesItsPlayer { get; init; }

    public bool CountsAutoItself => AutoTimesSubcmd is null;
}
