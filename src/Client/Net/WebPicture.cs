using Lantern.Engine.Assets;

namespace Lantern.Client.Net;

/// <summary>Pictures from addresses that the server names, bounded in size and decoded off the main thread.</summary>
public static class WebPicture
{
    const int MostBytes = 8 << 20;

    /// <summary>A timed sequence that ends by handing over the picture, or none when it could not be had.</summary>
    public static IEnumerable<Wait> Fetch(string url, Action<Picture?> done)
    {
        var download = Web.Get(url, MostBytes);
        yield return Wait.For(download);
        if (download is not { IsCompletedSuccessfully: true, Result: var bytes })
        {
            Log.Warn($"A picture could not be fetched: {download.Exception?.GetBaseException().Message ?? "time ran out"}");
            done(null);
            yield break;
        }

        var decoding = Stage.Current.Platform.Background.Run(() => PictureDecoder.Decode(bytes));
        yield return Wait.For(decoding);
        done(decoding.Result);
    }
}
