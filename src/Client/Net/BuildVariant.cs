namespace Lantern.Client.Net;

/// <summary>The variant of the client that an edition's application id selects in its tables.</summary>
/// <param name="Index">Which variant it is.</param>
/// <param name="MainId">The variant's main application id, whichever of its ids the edition has.</param>
/// <param name="ScenesHave">The ids of the games that it contains.</param>
public sealed record BuildVariant(EnPackageName Index, string MainId, IReadOnlyList<string> ScenesHave)
{
    /// <summary>An application id that no table lists is the normal build.</summary>
    public static BuildVariant Of(Edition edition)
    {
        var id = edition.ApplicationId;
        var normal = new BuildVariant(EnPackageName.Normal, edition.NormalAppId, edition.Games);
        if (id == edition.NormalAppId)
            return normal;
        if (id == edition.LiveAppId)
            return normal with { Index = EnPackageName.Normal_Live, MainId = id };

        var row = Array.FindIndex(edition.Skins, skin => skin.AppIds.Contains(id));
        return row < 0 ? normal : new((EnPackageName)(row + 1), edition.Skins[row].AppIds[0], edition.Skins[row].Games ?? edition.Games);
    }
}
