/*
 * Builds one row for each kind of win in the profile, and keeps the rows by win type so that odds
 * and marks can find theirs. The constructor fills in the profile's own odds, and SetOddsShow
 * later writes the room's over them. PlayCubeFire marks one row at a time, by blinking or burning
 * as the profile says, and StopMarks puts all the rows back to rest. The same class serves the
 * machine's panel and the rule page, where row heights, fonts and the wording of the odds differ.
 */
using System.Globalization;
using Lantern.Engine.Effects;
using Lantern.Protocol.VashkelDeluxeProto;
using Lantern.Rules.Vashkel;

namespace Lantern.Games.Slots.Vashkel.Cabinet;

/// <summary>
/// The rows that a machine pays, each with the room's odds. At a win its row blinks, or on slot 19 grows and burns.
/// Odds that cannot all be shown are shown as none: "-1" in words, or no digits.
/// </summary>
public sealed class PayTable : Grid
{
    /// <summary>
    /// The lit part of each half-second blink; the dark part is the remaining 0.3 seconds.
    /// </summary>
    const float BlinkSeconds = 0.2f;
    const float BlinkHalf = 0.02f;
    const int Blinks = 5;
    const float WinScale = 1.1f;
    const float PanelRowHeight = 44;

    readonly VashkelProfile profile;
    readonly bool onRulePage;
    readonly Dictionary<int, PayRow> rows = [];

    /// <param name="ruleRows">On the rule page, the rows' height lying wide and upright, so that the rows fill the sheet.</param>
    public PayTable(VashkelProfile profile, (float Landscape, float Portrait)? ruleRows = null)
        : base(1, ruleRows is null ? Space.Tight : Space.Small)
    {
        (this.profile, onRulePage) = (profile, ruleRows is not null);
        var heights = ruleRows ?? (PanelRowHeight, PanelRowHeight);
        foreach (var type in profile.Pays.WinTypes)
            Add(rows[type] = new PayRow(profile, type, onRulePage, heights));
        // Goes through the same path as the room's odds. Each type here has just been given a row,
        // so the check for unknown kinds passes.
        SetOddsShow([.. profile.Pays.WinTypes.Select(type => new GameOddsUnit { type = type, odds = profile.Pays.OddsOf(type) })]);
    }

    /// <summary>The height of the rows in one column.</summary>
    public float HeightIn(int columns) => ((rows.Count + columns - 1) / columns * (PanelRowHeight + Space.Tight)) - Space.Tight;

    /// <summary>Sets out the rows in so many columns of this width.</summary>
    public void Lay(int columns, float width)
    {
        Columns = columns;
        foreach (var row in rows.Values)
            row.Wide(width);
    }

    /// <summary>Writes the room's odds into the rows of their kinds; rows without an entry keep theirs.</summary>
    public void SetOddsShow(IReadOnlyList<GameOddsUnit> gameOddsLst)
    {
        // One entry of an unknown kind rejects the whole list, so that the table never mixes new
        // odds with old ones. An empty list passes the check and changes nothing; if a kind comes
        // twice, the later entry stands.
        if (gameOddsLst.Any(entry => !rows.ContainsKey(entry.type)))
        {
            foreach (var row in rows.Values)
                row.ShowOdds(onRulePage && profile.HasOddsDigits ? 0 : -1);
            return;
        }

        foreach (var entry in gameOddsLst)
            rows[entry.type].ShowOdds(entry.odds);
    }

    /// <summary>Marks the row of a kind of win, until <see cref="StopMarks"/>.</summary>
    public void PlayCubeFire(int winType)
    {
        // Clears the old mark before the look-up, so a kind without a row still leaves the table
        // unmarked.
        StopMarks();
        if (!rows.TryGetValue(winType, out var row))
            return;

        if (profile.BurnsWinRow)
        {
            row.Burn(true);
            row.ScaleTo(WinScale, Motion.Quick);
            return;
        }

        // The routine runs on the row itself, which is how StopAll in StopMarks can end it.
        row.Run(Blink(row));
    }

    /// <summary>
    /// Stops the routine and the tweens before resetting the values, as a running fade would
    /// otherwise write over them. Lit is darkened separately because Burn(false) puts out the fires
    /// but leaves its alpha alone.
    /// </summary>
    public void StopMarks()
    {
        foreach (var row in rows.Values)
        {
            row.StopAll();
            row.KillTweens();
            row.Burn(false);
            row.Lit.Alpha = 0;
            row.Scaled(1);
        }
    }

    /// <summary>
    /// Five blinks of half a second take 2.5 seconds, then the row is lit once more and stays so
    /// until StopMarks.
    /// </summary>
    static IEnumerable<Wait> Blink(PayRow row)
    {
        for (var blink = 0; blink < Blinks; blink++)
        {
            row.Lit.FadeTo(1, BlinkHalf);
            yield return Wait.Seconds(BlinkSeconds);
            row.Lit.FadeTo(0, BlinkHalf);
            yield return Wait.Seconds(0.5f - BlinkSeconds);
        }

        row.Lit.FadeTo(1, BlinkHalf);
    }

    /// <summary>One kind of win: its symbols and its odds.</summary>
    sealed class PayRow : Box
    {
        readonly VashkelProfile profile;
        readonly int winType;
        readonly bool onRulePage;
        readonly Label words;
        readonly UIGame17ImageNumberText? digits;
        readonly ParticleEmitter[] fires;

        public PayRow(VashkelProfile profile, int winType, bool onRulePage, (float Landscape, float Portrait) heights)
            : base(Theme.Well with { Fill = Palette.Shade.Faded(0.55f), Edge = profile.Skin.Metal.Faded(0.35f), Radius = 10 })
        {
            (this.profile, this.winType, this.onRulePage, Name) = (profile, winType, onRulePage, $"PayRow{winType}");
            // Digits have one size for both orientations, so it is taken from the lower row: a
            // height of 44 gives 26.4, and the cap of 44 holds from about 73 up.
            var height = Math.Min(heights.Landscape, heights.Portrait);
            words = new Label(Theme.Amount with { Size = 22, Color = profile.Skin.Metal.Middle }) { Name = $"Odds{winType}" };
            // Null when the profile has no digit pictures; the words then show the odds instead.
            digits = profile.HasOddsDigits ? new UIGame17ImageNumberText(profile.Skin.Digits, Math.Min(height * 0.6f, 44)).Named($"OddsDigits{winType}") : null;
            Lit = new Image(profile.Skin.Picture("row_lit")) { Fit = ImageFit.Stretch, Alpha = 0 }.Fill(-4);
            fires = [.. new[] { -1, 1 }.Select(side => new ParticleEmitter(Flame).At(Anchor.Center, side * 8, 6))];
            var odds = new Row(Space.Tight) { new Label(Theme.Amount with { Size = 18, Color = Palette.Text }, "×") };
            odds.Add(digits is null ? words : digits);
            // A rule page without digits hides the × with its number and gives the space to a
            // whole sentence, which may wrap; elsewhere the words shrink to fit.
            odds.Visible = !onRulePage || profile.HasOddsDigits;
            var sentence = words;
            var symbols = Symbols(heights);
            this.Arranged((row, portrait) => row.Tall(portrait ? heights.Portrait : heights.Landscape)).Padded(new Insets(Space.Small, 0)).Add(
                Lit,
                new Row(Space.Small) { symbols.Growing(), onRulePage && !profile.HasOddsDigits ? sentence.Growing(1.4f) : odds }
                    .Fill(),
                new Node { fires[0].At(Anchor.Left), fires[1].At(Anchor.Right) }.Fill());
            sentence.Fit = onRulePage ? TextFit.Wrap : TextFit.Shrink;
        }

        public Image Lit { get; }

        static ParticleStyle Flame => SlotParticles.Fire with
        {
            Rate = 26,
            Size = (20, 34),
            Speed = (50, 90),
            Direction = (260, 280),
            Gravity = new Vector2(0, -120),
        };

        /// <summary>
        /// Negative odds mean none, and reach the digits as -1 whatever their value. The words are
        /// set even when digits are shown. On a rule page without digits, odds of 50 become the
        /// profile's sentence with "3" and "50" filled in, while negative odds stay a bare number.
        /// </summary>
        public void ShowOdds(int odds)
        {
            if (digits is not null)
                digits.Amount = odds < 0 ? -1 : odds;
            words.Text = onRulePage && !profile.HasOddsDigits && odds >= 0
                ? LocManager.Format(profile.RuleOdds, "3", odds.ToString(CultureInfo.InvariantCulture))
                : odds.ToString(CultureInfo.InvariantCulture);
        }

        public void Burn(bool burns)
        {
            foreach (var fire in fires)
            {
                if (burns)
                    fire.Play();
                else
                    fire.Stop(clear: true);
            }

            // Burning lights the row; putting the fire out keeps the present alpha, so the caller
            // decides when it goes dark.
            Lit.Alpha = burns ? 1 : Lit.Alpha;
        }

        Row Symbols((float Landscape, float Portrait) heights)
        {
            var row = new Row(2);
            // Win types other than the three named ones double as symbol numbers: type 2 would
            // show symbol 2 three times. A gold win shows symbol 4 three times, a mixed win with
            // gold shows it once, and a mixed win has no picture.
            int[] symbols = winType switch
            {
                VashkelPays.MixedWin => [],
                VashkelPays.GoldWin => [4, 4, 4],
                VashkelPays.MixedWithGoldWin => [4],
                _ => [winType, winType, winType],
            };
            // Pictures take 0.78 of the row's height in the present orientation, about 34 in a row
            // of 44.
            row.Add(symbols.Select(symbol => new Image(profile.SymbolPicture(symbol))
                .Arranged((image, portrait) => image.Sized((portrait ? heights.Portrait : heights.Landscape) * 0.78f))));
            // Where pictures do not fill the reels, a label tells the rest: the gold-with-any text
            // after the single symbol 4, or the profile's own text for a mixed win.
            if (symbols.Length < VashkelPays.Reels)
            {
                Phrase words = winType == VashkelPays.MixedWithGoldWin ? enLanguage_VashkelTable.KEY_GOLD_WITH_ANY : profile.RuleAny;
                var style = onRulePage ? Theme.Body with { Font = Font.SansBold, Size = 20 } : Theme.Caption with { Color = Palette.Text };
                row.Add(new Label(style, words) { Fit = TextFit.Shrink }.Growing());
            }
            return row;
        }
    }
}
