namespace Lantern.Games.Common.Chat;

/// <summary>The pictures of the animated emoticons.</summary>
static class Emoticons
{
    const int MostFrames = 99;

    /// <summary>The frames of an emoticon; none for a name that this client does not know.</summary>
    public static IEnumerable<string> FramesOf(string name) => Enumerable.Range(1, MostFrames)
        .Select(number => $"cards/{name}_{number:00}")
        .TakeWhile(AssetBundleManager.HasPicture);
}
