using Lantern.Games.Slots.Tembrill.Model;
using static Lantern.Games.Slots.Tembrill.enLanguage_TEMBRILL;

namespace Lantern.Games.Slots.Tembrill.Shows;

/// <summary>The four lines over the reels: the list's pay, the spin's pay, a status word and the bet or the prompt.</summary>
sealed class MessageLines : Column
{
    readonly Label symbolWin = Line(Palette.Gold.Top, "SymbolWin");
    readonly Label freeSpin = Line(new SKColor(0xff7fe6ff), "SpinWin");
    readonly Label status = Line(Palette.Text, "GameStatus");
    readonly Label defeat = Line(Palette.Text.Faded(0.85f), "Prompt");

    public MessageLines()
        : base(0) => Add(new Row(Space.Large) { status, symbolWin }, new Row(Space.Large) { freeSpin, defeat });

    /// <summary>At the start of a spin.</summary>
    public void SetWhrilingText(ReefSpin spin) =>
        Show("", "", LocManager.GetText(KEY_GAME18_TEXT_WHIRL_LUCK), LocManager.Format(KEY_GAME18_TEXT_WHIRL_STATUS, spin.BetMultiple));

    /// <summary>For each list that is shown.</summary>
    public void SetWhrilWinText(ReefSpin spin, long lineScore)
    {
        var times = spin.Times;
        var pays = LocManager.Format(KEY_GAME18_TEXT_WHIRL_SPINE, lineScore * times * spin.BetMultiple);
        if (spin.IsFree)
            Show(LocManager.Format(KEY_GAME18_TEXT_WHIRL_SYMBOL_THREE, lineScore, spin.BetMultiple, times), pays, "", "");
        else
            Show(LocManager.Format(KEY_GAME18_TEXT_WHIRL_SYMBOL_TWO, lineScore, spin.BetMultiple), pays, LocManager.GetText(KEY_GAME18_TEXT_WHIRL_OVER), "");
    }

    /// <summary>At rest.</summary>
    public void SetWhrilPromptText(TembrillSession machine)
    {
        var prompt = !machine.IsInFreeGames ? LocManager.GetText(KEY_GAME18_TEXT_WHIRL_START)
            : machine.FreeSpinsLeft > 0 ? LocManager.GetText(KEY_GAME18_TEXT_WHIRL_START_FREE)
            : "";
        Show("", "", "", prompt);
    }

    static Label Line(SKColor color, string name) =>
        new(Theme.Heading with { Size = 18, Color = color, Outline = Palette.Shade, OutlineWidth = 2 }) { Name = name, Fit = TextFit.Shrink };

    // An empty line takes no room, so that the others stay in the middle.
    void Show(string win, string spinWin, string word, string prompt)
    {
        foreach (var (label, text) in new[] { (symbolWin, win), (freeSpin, spinWin), (status, word), (defeat, prompt) })
            (label.Text, label.Visible) = (text, text.Length > 0);
    }
}
