using Lantern.Rules.Slots;
using static Lantern.Games.Slots.Ostrevan.enSound_Ostrevan;
using static Lantern.Protocol.OstrevanProto.command;

namespace Lantern.Games.Slots.Ostrevan;

// How the editions differ at the machine itself. Times are in seconds.
public sealed partial record OstrevanProfile
{
    /// <summary>The enumeration of its sounds. The editions name them alike, but number them differently.</summary>
    public required Type SoundKeys { get; init; }

    /// <summary>The reels' sounds in the free games, where they have their own.</summary>
    public (Enum Rolling, Enum Landing)? FreeReelSounds { get; init; }

    /// <summary>The symbols, besides coin and dragon, that move when they win, each with the colour behind it.</summary>
    public required IReadOnlyDictionary<string, string> CellGrounds { get; init; }

    /// <summary>Turbo, total bets and a series that the client counts, in place of the held button and the server's count.</summary>
    public bool HasTurbo { get; init; }

    /// <summary>Whether the corner's buttons lie in a drop-down menu.</summary>
    public bool HasMenu { get; init; }

    public bool HasBigWin { get; init; }

    /// <summary>Whether coins and ingots are meshes, and a feature begins with the big bag and fireworks.</summary>
    public bool HasTreasures { get; init; }

    public bool RainsCoins { get; init; }

    /// <summary>Whether winning lines are boxed while their symbols move on, as against blinked and then drawn.</summary>
    public bool BoxesLines { get; init; }

    /// <summary>Whether a winning wild's pictures run back and forth.</summary>
    public bool BouncesDragons { get; init; }

    /// <summary>Whether the chosen dragon breathes fire; otherwise the five flicker, and the chosen one sparkles.</summary>
    public bool DragonsBreatheFire { get; init; }

    public required float FreeResultSeconds { get; init; }

    /// <summary>Between the jackpot's trigger show and its cards.</summary>
    public float PauseBeforePick { get; init; }

    /// <summary>Between the turn of a card and the glow of its match.</summary>
    public required float MatchDelay { get; init; }

    /// <summary>Between the answer for a card and its face, halfway through its turn.</summary>
    public float PickFaceSeconds { get; init; } = 0.3f;

    /// <summary>Between the turn of the last card and the show of the win.</summary>
    public float PauseAfterPick { get; init; }

    public required float JackpotWinSeconds { get; init; }

    /// <summary>The edition as the kit sees it. It holds clips' names, so it needs a running client.</summary>
    public SlotProfile Slot => new(OstrevanModule.GameId, Skin, ReturnFunc)
    {
        SpinSubcmd = SUBS_GAME_START,
        ChangeBetSubcmd = SUBS_BROAD_CHANGE_BET,
        RefreshSubcmd = SUBS_REFRESH_BALANCE,
        SkipSubcmd = SUBS_STOP_SHOWRESULT,
        AutoTimesSubcmd = HasTurbo ? null : SUBS_SET_AUTO_TIMES,
        AutoCounts = HasTurbo ? [999, 500, 200, 100, 50] : [500, 200, 100, 50],
        LocksBet = HasTurbo,
        ShowsTotalBets = HasTurbo,
        CutsMenuTotals = HasTurbo,
        Precision = HasTurbo ? CreditPrecision.Exact : CreditPrecision.Single,
        WarnsInAuto = HasTurbo,
        SpinSound = Sound(OSTREVAN_CLICK_SPIN),
        BetSound = Sound(OSTREVAN_CREDIT_CHANGE),
        StakeSound = Sound(OSTREVAN_CREDIT_CHANGE),
        BroadcastSound = Sound(OSTREVAN_GAMBLE_WIN),
    };

    /// <summary>The edition's clip for a sound; silence for one that it lacks.</summary>
    public string Sound(enSound_Ostrevan key) =>
        Enum.TryParse(SoundKeys, key.ToString(), out var own) ? LocManager.GetSoundName((Enum)own) : "";

    public void Play(enSound_Ostrevan key) => SoundManager.PlaySound(Sound(key));
}
