/*
 * Shows a won jackpot amount that counts up, then closes itself. The constructor only builds the
 * scene; OpenWinJackpotPage must follow, as it starts the count, the period in which a click
 * skips, and the closing timer. Clicks and the back action share SkipOrClose, and both the timer
 * and a closing click end in Finish, which raises Closed.
 */
using System.Globalization;
using Lantern.Engine.Effects;

namespace Lantern.Games.Cards.Betting.Pages;

/// <summary>Celebrates the player's jackpot under a rain of coins. A click skips the roll of the amount, the next one closes.</summary>
[Page(S_GAME4WINJACKPOTPAGE)]
public sealed class UIGame4WinJackpotPage : Page
{
    public const string S_GAME4WINJACKPOTPAGE = "Prefabs/UI/WinJackpotPage";

    const float ShownSeconds = 3;
    const float RollSeconds = 1;
    const float SkipSeconds = RollSeconds + 0.2f;

    static readonly ParticleStyle Coins = new("common/coin")
    {
        Burst = 24,
        Rate = 20,
        Life = (1.4f, 2),
        Size = (24, 44),
        Speed = (320, 640),
        Direction = (-150, -30),
        Gravity = new Vector2(0, 800),
        Tumble = (180, 540),
    };

    readonly Label mContentText = new(Theme.Banner with { Font = Font.SansBold, Size = 64, Tabular = true }) { Name = "JackpotWon" };
    readonly Node ornament = new Node().At(0, -80);
    /// <summary>
    /// Null until the amount is opened; while it runs, a click skips instead of closing.
    /// </summary>
    Activity? skippable;
    bool runsOut;

    public UIGame4WinJackpotPage()
    {
        var rays = new Image("common/ray_burst") { Additive = true }.Sized(520).Tinted(Palette.Accent);
        rays.RotateTo(60, ShownSeconds).Eased(Ease.Linear);
        var plate = new Panel(Theme.Dialog) { mContentText }.Sized(480, 104).Padded(Space.Small);
        var title = new Label(Theme.Banner with { Size = 44 }, enLanguage_Table.KEY_JACKPOT_WON);
        var prize = new Column(Space.Small) { new Image("lobby/jackpot").Tall(200), title, plate };
        var mask = new PointerArea().Named("Mask").Fill();
        mask.Clicked += _ => SkipOrClose();
        Add(new Box(Theme.Scrim).Fill(), ornament.With(rays, new ParticleEmitter(Coins) { AutoPlay = true }), prize, mask);
        prize.PopIn(0.6f);
    }

    /// <summary>The page has run out or been clicked away.</summary>
    public event Action? Closed;

    /// <summary>Rolls the amount up. A page that <paramref name="staysToEnd"/> is closed by no click.</summary>
    public void OpenWinJackpotPage(int amount, bool staysToEnd = false)
    {
        runsOut = staysToEnd;
        // The final length pads every step of the count: for 12500, a rolled 730 shows as 00730,
        // so the number of digits stays the same.
        var digits = amount.ToString(CultureInfo.InvariantCulture).Length;
        Show(0);
        mContentText.Count(0, amount, RollSeconds, Show).Eased(Ease.Linear);
        // The callback is empty because only IsRunning matters. It lasts 1.2 seconds, slightly
        // longer than the roll.
        skippable = this.After(SkipSeconds, static () => { });
        // A skip leaves this timer alone, so the page still closes three seconds after opening.
        this.After(ShownSeconds, Finish);

        void Show(long rolled) => mContentText.Text = rolled.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0');
    }

    /// <summary>
    /// Returns true even when SkipOrClose leaves the page open.
    /// </summary>
    protected override bool OnBack()
    {
        SkipOrClose();
        return true;
    }

    void SkipOrClose()
    {
        if (skippable?.IsRunning != true)
        {
            // With runsOut set, a click after the skip period does nothing and the timer does the
            // closing.
            if (!runsOut)
                Finish();
            return;
        }

        skippable.Stop();
        // Completing the count, not just stopping it, puts the full amount on show.
        mContentText.KillTweens(complete: true);
        ornament.Visible = false;
    }

    void Finish()
    {
        Close();
        Closed?.Invoke();
    }
}
