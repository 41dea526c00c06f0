using static Lantern.Client.Net.EnPackageName;

namespace Lantern.Client.Net;

// Which variant of the client this is, as its edition's application id says.
public sealed partial class LoginManager
{
    BuildVariant? variant;

    public static EnPackageName PackageNameIndex => Variant.Index;

    /// <summary>The live build has no registration and no mail, and a bank page of its own.</summary>
    public static bool IsLiveBuild => PackageNameIndex is Normal_Live;

    /// <summary>Whether this is one of the reskinned builds.</summary>
    public static bool IsNameInPackageName => PackageNameIndex > Normal;

    public static bool IsSkin5 => PackageNameIndex is Huanpi_5;

    public static bool IsSkin6 => PackageNameIndex is Huanpi_6;

    public static bool IsSkin11 => PackageNameIndex is Huanpi_11;

    public static bool IsSkin11Copy => PackageNameIndex is Huanpi_11_COPY;

    public static bool IsSkin12 => PackageNameIndex is Huanpi_12;

    /// <summary>Variant 23. The copy of skin 11 shifts the later names, so it is not <see cref="Huanpi_23"/>.</summary>
    public static bool IsSkin23 => PackageNameIndex is Huanpi_22;

    /// <summary>Variant 25, which has no cashier and no registration.</summary>
    public static bool IsSkin24 => PackageNameIndex is Huanpi_24;

    /// <summary>Whether the store has its second look.</summary>
    public static bool IsUseStore2 => PackageNameIndex >= Huanpi_17;

    internal static BuildVariant Variant => GetInstance().variant ??= BuildVariant.Of(Edition.Current);

    static bool SkipsAnnouncement => PackageNameIndex is Huanpi_5 or Huanpi_6 or Huanpi_11 or Huanpi_12 or Huanpi_15 or Huanpi_16;

    /// <summary>What the store's product ids begin with.</summary>
    public static string GetProductIdsPrefixByPackageId() => Variant.MainId;
}
