/*
 * Ties the session's feature events to timed shows. WireFeatures subscribes once; most events
 * start a routine, while a turned or drawn card goes straight to the open feature page. Each
 * routine plays its effects with fixed waits between them and then calls the session, with
 * OpenChoice, BeginFreeGames, EndFreeGames, SendJackpotStart, EndJackpot or EndGamble. That call
 * moves the game on, so every path through a routine has to reach it, also where there is nothing
 * to show.
 */
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Games.Slots.Ostrevan.Shows;
using Lantern.Rules.Ostrevan;
using static Lantern.Games.Slots.Kit.enLanguage_SlotTable;
using static Lantern.Games.Slots.Ostrevan.enSound_Ostrevan;

namespace Lantern.Games.Slots.Ostrevan;

// The shows that lead into and out of the free games, the jackpot pick and the double-up.
public sealed partial class UIGame17Root
{
    /// <summary>How long the win of a spin stays before it is moved into the balance.</summary>
    const float WinStaysSeconds = 1.5f;
    const float CoinTurnSeconds = 4;
    /// <summary>
    /// Used twice: before the trigger show of the free games, and before their result. A change
    /// moves both.
    /// </summary>
    const float _FREE_GAME_ANI_SHOW_CATCH_TIME_ = 1;
    const float _FREE_GAME_SHOW_RESULT_CATHC_TIME_ = 1;
    /// <summary>
    /// Shared by the free game trigger with treasures and the jackpot trigger. The wait is fixed
    /// and not tied to the end of the coin's flight, so it has to be long enough for the show.
    /// </summary>
    const float _3D_BIG_BAG_TOTAL_TIME_ = 6.5f;
    const float _JACKPOT_ANI_SHOW_CATCH_TIME_ = 0.5f;
    const float _JACKPOT_WIN_SHOW_CATCH_TIME_ = 2;
    const float _GAMBLE_WIN_SHOW_ANI_TIME_ = 4;
    const float _GAMBLE_WIN_SHOW_CATCH_TIME_ = 1;

    void WireFeatures()
    {
        Machine.Restored += featureLayer.DestroyChildren;
        Machine.FreeGamesTriggered += () => Play(IEFreeGameTrigger());
        Machine.DragonChosen += () => Play(ShowChosenDragon());
        Machine.FreeSpinsEnded += () => Play(IEFreeGameWin());
        Machine.JackpotTriggered += () => Play(IEJackpotTrigger());
        // The cast gives null when the pick is not the page on show, and the event is then passed
        // over.
        Machine.CardTurned += place => (Feature as UIGame17Jackpot)?.SetJackpotOneTurn(place);
        Machine.JackpotWon += () => Play(IEJackpotWin());
        Machine.CardDrawn += () => (Feature as UIGame17Gamble)?.SetCardShow();
        Machine.GambleClosed += () => Play(IEGambleWin());
    }

    IEnumerable<Wait> IEFreeGameTrigger()
    {
        // Only the edition with treasures holds the win here. Up to the choice it takes 1.5 + 1 +
        // 6.5 = 9 seconds, the other edition 0 + 1 + 4 = 5.
        yield return Wait.Seconds(profile.HasTreasures ? WinStaysSeconds : 0);
        Machine.BankWin();
        yield return Wait.Seconds(_FREE_GAME_ANI_SHOW_CATCH_TIME_);

        if (profile.HasTreasures)
        {
            profile.Play(OSTREVAN_CHOOSE_TRIGGER);
            cabinet.Lines.Stop();
            // With no trigger coin no coin flies, but the fireworks and the wait stay the same.
            cabinet.Effects.PlayFreeGameAni(WinLines.TriggerCoin(spin.Grid, spin.Lines));
            fireworks.Play();
            yield return Wait.Seconds(_3D_BIG_BAG_TOTAL_TIME_);
        }
        else
        {
            cabinet.Lines.Stop();
            cabinet.Effects.PlayFreeGameTriggerCoinTurn(spin.ShownLines.SelectMany(line => line.MatchedCells(spin.Grid)));
            yield return Wait.Seconds(CoinTurnSeconds);
        }

        Machine.OpenChoice();
        profile.Play(OSTREVAN_CHOOSE_OVER);
    }

    IEnumerable<Wait> ShowChosenDragon()
    {
        // With another page open, or a name that WildDragon does not find, the animation is left
        // out and the free games begin at once.
        if (Feature is UIGame17ChoiceDragonPage page && WildDragon.Find(Machine.ChoiceDragonName) is { } dragon)
            yield return page.PlayDragon(dragon);
        Machine.BeginFreeGames();
    }

    IEnumerable<Wait> IEFreeGameWin()
    {
        yield return Wait.Seconds(_FREE_GAME_ANI_SHOW_CATCH_TIME_);
        // The total is celebrated only when no choice is left and something was won. With one
        // choice still to come, the routine goes on to EndFreeGames after the first second.
        if (Machine is { ChoicesLeft: < 1, FreeGameTotalWin: > 0 })
        {
            cabinet.Stop();
            banner.Celebrate(KEY_FREE_GAMES_WON, Machine.CreditsOf(Machine.FreeGameTotalWin));
            profile.Play(OSTREVAN_FREEGAME_OVER);
            yield return Wait.Seconds(_FREE_GAME_SHOW_RESULT_CATHC_TIME_);
            if (profile.RainsCoins)
                yield return coinShower.PlayFullSceneCoinFly();
            yield return Wait.Seconds(profile.FreeResultSeconds);
        }

        Machine.EndFreeGames();
    }

    IEnumerable<Wait> IEJackpotTrigger()
    {
        // A win of the spin is banked before the trigger show; without one, these 1.5 + 0.5
        // seconds fall away.
        if (Machine.Win > 0)
        {
            yield return Wait.Seconds(WinStaysSeconds);
            Machine.BankWin();
            yield return Wait.Seconds(_JACKPOT_ANI_SHOW_CATCH_TIME_);
        }

        profile.Play(OSTREVAN_GAMBLE_TRIGGER);
        cabinet.Lines.Stop();
        cabinet.Effects.PlayJackpotTrigger();
        if (profile.HasTreasures)
            fireworks.Play();
        yield return Wait.Seconds(_3D_BIG_BAG_TOTAL_TIME_ + profile.PauseBeforePick);
        Machine.SendJackpotStart();
    }

    IEnumerable<Wait> IEJackpotWin()
    {
        // Without a pick page or an award there is nothing to tell, and the jackpot ends at once.
        if (Feature is UIGame17Jackpot page && Machine.Pick?.Award is { } award)
        {
            yield return Wait.Seconds(profile.PauseAfterPick);
            page.ShowWinSelect(award.JackPotDragon);
            yield return Wait.Seconds(_JACKPOT_WIN_SHOW_CATCH_TIME_);

            profile.Play(OSTREVAN_GAMBLE_WIN);
            // A dragon without a pool gives null: the banner then falls back to the plain winning
            // text, with no emblem. It tells the jackpot's own score, while the page counts to the
            // total win.
            var pool = OstrevanModule.PoolName(award.JackPotDragon);
            banner.Celebrate(pool ?? KEY_YOU_WIN, award.jackPotScore, pool is null ? null : PoolBoard.Emblem(award.JackPotDragon));
            page.CountTotalWin(award.totalWin);
            if (profile.HasTreasures)
                fireworks.Play();
            yield return Wait.Seconds(profile.JackpotWinSeconds);
        }

        Machine.EndJackpot();
    }

    IEnumerable<Wait> IEGambleWin()
    {
        if (Machine.Win > 0)
        {
            var credits = Machine.CreditsOf(Machine.Win);
            if (profile.HasBigWin)
                bigWin.ShowGambleWin(credits);
            else
                banner.Celebrate(KEY_YOU_WIN, credits);
            // Where coins rain, the 4 seconds below start only after the shower's own wait.
            if (profile.RainsCoins)
                yield return coinShower.PlayFullSceneCoinFly();
            yield return Wait.Seconds(_GAMBLE_WIN_SHOW_ANI_TIME_);
            coinShower.StopFullSceneCoinFly();
            yield return Wait.Seconds(_GAMBLE_WIN_SHOW_CATCH_TIME_);
        }

        Machine.EndGamble();
    }
}
