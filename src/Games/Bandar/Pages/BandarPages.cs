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

    /// <summary>A label and an amount, one over the other.</summary>
    public static Column Figure(Phrase caption, Label amount) =>
        new Column(-1) { Justify = Align.Center }.Growing().With(new Label(Theme.Caption, caption), amount);
}
