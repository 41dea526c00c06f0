using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Dadu;

/// <summary>Dadu, whose seats throw and stop their own dice.</summary>
public sealed class DaduModule : BandarModule
{
    public const string GameId = "8";

    public override BandarProfile Profile => DaduProfile.Instance;
}
