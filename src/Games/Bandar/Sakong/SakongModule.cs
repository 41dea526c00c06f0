using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Sakong;

/// <summary>Sakong, whose cards are dealt to the whole table at once.</summary>
public sealed class SakongModule : BandarModule
{
    public const string GameId = "11";

    public override BandarProfile Profile => SakongProfile.Instance;
}
