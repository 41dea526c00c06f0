namespace Lantern.Workbench;

/// <summary>Words an exception for whoever must mend it.</summary>
static class Failures
{
    const int Frames = 6;

    /// <summary>The message, and the first of the project's own frames, without those of the player that was only the messenger.</summary>
    public static string Describe(Exception exception)
    {
        var frames = (exception.GetBaseException().StackTrace ?? "").Split('\n')
            .Where(frame => frame.Contains(" Lantern.", StringComparison.Ordinal)
                && !frame.Contains("at Lantern.Scenes.Player.", StringComparison.Ordinal)
                && !frame.Contains("at Lantern.Workbench.", StringComparison.Ordinal));
        return string.Join('\n', frames.Take(Frames).Prepend(exception.Message));
    }
}
