/*
 * Plays the two transitions around the free games, each started by an event of the session. Both
 * hold sceneOverride while the picture and the session disagree, and clear it just before telling
 * the session to begin or end the free games. The trigger show switches scenes through
 * TurnToFreeGames, while the closing show cross-fades them itself.
 */
using static Lantern.Games.Slots.Tembrill.enSound_Tembrill;

namespace Lantern.Games.Slots.Tembrill;

// The shows that lead into and out of the free games.
public sealed partial class UIGame18Root
{
    const float _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_ = 1.5f;

    void WireFreeGames()
    {
        Machine.FreeGamesTriggered += () => Play(IEFreeGameTrigger());
        Machine.FreeSpinsEnded += () => Play(IEFreeGameWin());
    }

    IEnumerable<Wait> IEFreeGameTrigger()
    {
        var clams = spin.Grid.Find(Rules.Tembrill.TembrillSymbol.Scatter, 0, 1, 2, 3, 4);
        // The show lights the scatter cells of all five reels and switches the scene through the
        // two callbacks; BeginFreeGames has to wait until its last step is through.
        foreach (var wait in trigger.Play(Rules.Tembrill.TembrillPays.FreeSpins, () => cabinet.PlayLightFrame(clams), TurnToFreeGames))
            yield return wait;

        sceneOverride = null;
        Machine.BeginFreeGames();
    }

    /// <summary>In the dark the free games' scene comes, and the chips count up to the server's balance as the win counts down.</summary>
    void TurnToFreeGames()
    {
        cabinet.Stop();
        // Set before the session turns, so that Show leaves the scene alone; ShowScene must
        // therefore be called by hand here.
        sceneOverride = true;
        ShowScene(isFree: true);
        Machine.BankWin();
    }

    IEnumerable<Wait> IEFreeGameWin()
    {
        massiveWin.PlayBigWin(Machine.CreditsOf(Machine.FreeGameTotalWin));
        yield return Wait.Seconds(_MASSIVE_WIN_TOTAL_TIME_);

        massiveWin.HideMassiveWinOrBigWin();
        SoundManager.PlaySound(TEMBRILL_FREE_OVER);
        // A value other than null keeps Show from calling ShowScene, which would kill the fades
        // and scalings started below and jump to their end.
        sceneOverride = false;
        (freeBackdrop.Alpha, mainBackdrop.Alpha) = (1, 0);
        freeBackdrop.FadeTo(0, _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        mainBackdrop.FadeTo(1, _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        (mainLogo.Visible, freeLogo.Visible) = (true, true);
        mainLogo.Scaled(0).ScaleTo(1, _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        freeLogo.ScaleTo(0, _FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);
        yield return Wait.Seconds(_FREE_GAME_TRIGGER_BLACK_SCENE_TIME_);

        sceneOverride = null;
        Machine.EndFreeGames();
        messages.SetWhrilPromptText(Machine);
    }
}
