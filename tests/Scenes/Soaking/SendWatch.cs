namespace Lantern.Scenes.Soaking;

/// <summary>Notices an action that goes out more often than it was pressed for.</summary>
sealed class SendWatch(SoakScript script)
{
    readonly Dictionary<string, int> sincePress = [];
    int seen = script.Player.SentFrames.Count;
    int presses = script.Player.Presses;
    int allowed = 1;

    public int Actions { get; private set; }

    /// <summary>A new round may ask for the very same action again.</summary>
    public void Forget() => sincePress.Clear();

    public void Check()
    {
        var player = script.Player;
        if (player.Presses != presses)
        {
            (allowed, presses) = (player.Presses - presses, player.Presses);
            Forget();
        }

        for (; seen < player.SentFrames.Count; seen++)
        {
            var frame = player.SentFrames[seen];
            if (!script.IsAction(frame))
                continue;

            Actions++;
            sincePress[frame] = sincePress.GetValueOrDefault(frame) + 1;
            if (sincePress[frame] > allowed && !script.ActsUnprompted)
                throw new SceneException($"An action was sent twice for one press: {frame}");
        }
    }
}
