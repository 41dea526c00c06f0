namespace Lantern.Client.Lobby.Store;

/// <summary>One pack of the store: its product id, its chips as the build counts them, and its picture.</summary>
sealed record ChipPack(string ProductId, string Name, string Picture)
{
    static readonly (string Name, long Chips)[] Packs =
    [
        ("10000gold", 100_000),
        ("25000gold", 275_000),
        ("50000gold", 650_000),
        ("100000gold", 1_400_000),
        ("200000gold", 3_000_000),
        ("500000gold", 8_000_000),
    ];

    /// <summary>The packs of this build, smallest first.</summary>
    public static IReadOnlyList<ChipPack> OnSale()
    {
        var family = LoginManager.GetProductIdsPrefixByPackageId() switch
        {
            "" => $"{Edition.Current.NormalAppId}.new",
            var prefix when LoginManager.IsSkin5 || LoginManager.IsSkin6 => $"{prefix}.new",
            var prefix => $"{prefix}.new2",
        };
        var unit = LoginManager.GetInstance().IsShowStore && (LoginManager.IsSkin6 || LoginManager.IsSkin23) ? 100 : 1;
        return
        [
            .. Packs.Select((pack, index) =>
                new ChipPack($"{family}.{pack.Name}", MoneyConvert.GetThousandsSeparator(pack.Chips / unit), $"lobby/pack_{index}")),
        ];
    }
}
