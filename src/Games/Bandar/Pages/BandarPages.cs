using Lantern.Client.Lobby.Tables;
using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Pages;

/// <summary>The paths of a banker game's pages, which all come from the one pack of the four.</summary>
public static class BandarPages
{
    public static string Stakes(BandarProfile profile) => $"{profile.Art}Stakes";

    public static string Buy(BandarProfile profile) => $"{profile.Art}Buy";

    public static string Tip(BandarProfile profile) => $"{profile.Art}Tip";

    public static string History(BandarProfile profile) => $"{profile.Art}History";

    public static string Rules(BandarProfile profile) => $"{profile.Art}Rules";

    /// <summary>
    /// The amount picker of the stakes and buy-in pages: minus and plus leave the handle where it stands, and an amount typed
    /// or offered puts it at that amount's share of the most that may be chosen. A press on the stakes page's slider clicks;
    /// one on the buy-in page's is silent.
    /// </summary>
    public static AmountPicker Picker(BandarProfile profile, Func<long> most, bool clicksOnTrack) => new()
    {
        Sound = profile.Buttons.Click,
        ClicksOnTrack = clicksOnTrack,
        NeedsTheLeastForKeypad = true,
        StepsHoldHandle = true,
        HandleFor = amount => most() > 0 ? amount / (float)most() : 0,
    };

    /// <summary>A label and an amount, one over the other.</summary>
    public static Column Figure(Phrase caption, Label amount) =>
        new Column(-1) { Justify = Align.Center }.Growing().With(new Label(Theme.Caption, caption), amount);
}
