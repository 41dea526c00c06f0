/*
 * Plays a won amount as a routine that reveals nine digits in turn, holds them, and then hides the
 * button. `Finish` is the common way to end it: it stops the routine and sets each digit at its
 * final place, both for a click and before a new `Play`.
 */
using System.Globalization;

namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>A won jackpot whose digits drop in one by one, the units first. A click finishes the drop, the next one hides it.</summary>
public sealed class UIGame5JackpotWin : Button
{
    const int Digits = 9;
    const float mPositionFromY = -20;
    const float mTextFlyTime = 0.3f;
    const float mTextGapTime = 0.1f;
    const float mTotalTime = 5;

    readonly Label[] mJackpotCountText = [.. Enumerable.Range(0, Digits).Select(_ => new Label(Theme.LargeAmount with { Size = 40 }))];
    Routine? dropping;

    public UIGame5JackpotWin()
    {
        // The wells stand in threes, with a separator between, so that the amount reads as the other amounts do.
        var wells = new Row(Space.Tight);
        // Index 0 holds the units, so the wells are added in reverse, with separators after places
        // 6 and 3.
        foreach (var (place, digit) in mJackpotCountText.Index().Reverse())
        {
            wells.Add(new Box(Theme.Well) { digit }.Sized(40, 60));
            if (place > 0 && place % 3 == 0)
                wells.Add(new Label(Theme.LargeAmount with { Size = 40 }, ",").Named("Separator"));
        }

        var title = new Label(Theme.Title, enLanguage_Table.KEY_JACKPOT_WON);
        this.Named("JackpotCounter").Hidden();
        Add(new Panel(Theme.Dialog) { new Column(Space.Small) { title, wells } }.Padded(Space.Medium));
        Clicked += () =>
        {
            // Read before `Finish` stops the routine. The closing pause counts as running too, so
            // a click there keeps the amount up until another click.
            Visible = dropping?.IsRunning == true;
            Finish();
        };
    }

    public void Play(long jackpotValue)
    {
        Finish();
        // 1234 becomes 000001234, and `figures[^1]`, the 4, goes to place 0.
        var figures = jackpotValue.ToString(CultureInfo.InvariantCulture).PadLeft(Digits, '0');
        foreach (var (place, digit) in mJackpotCountText.Index())
            (digit.Text, digit.Y, digit.Visible) = (figures[^(place + 1)].ToString(), mPositionFromY, false);
        Visible = true;
        dropping = this.Run(Drop());
    }

    IEnumerable<Wait> Drop()
    {
        foreach (var digit in mJackpotCountText)
        {
            // Each digit starts 0.1 s after the last but falls for 0.3 s, so neighbours overlap.
            yield return Wait.Seconds(mTextGapTime);
            digit.Visible = true;
            digit.MoveYTo(0, mTextFlyTime).Eased(Ease.InQuad);
        }

        yield return Wait.Seconds(mTotalTime);
        Visible = false;
    }

    void Finish()
    {
        dropping?.Stop();
        foreach (var digit in mJackpotCountText)
        {
            // A move still running would pull the digit off the place set next.
            digit.KillTweens();
            (digit.Y, digit.Visible) = (0, true);
        }
    }
}
