namespace Lantern.Engine.Platform;

/// <summary>The push-message service. Its events are raised on the main thread.</summary>
public interface IPushMessages
{
    event Action<string>? TokenReceived;

    /// <summary>A message came: its sender, and the body of its notification if it has one.</summary>
    event Action<string, string?>? MessageReceived;

    void Subscribe(string topic);
}
