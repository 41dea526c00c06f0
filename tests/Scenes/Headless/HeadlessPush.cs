/*
 * Lets a test play the push service by raising the client's events directly, while Topics records
 * each subscription without filtering what is delivered.
 */
using Lantern.Engine.Platform;

namespace Lantern.Scenes.Headless;

/// <summary>A push service whose messages come from the test.</summary>
public sealed class HeadlessPush : IPushMessages
{
    public event Action<string>? TokenReceived;

    public event Action<string, string?>? MessageReceived;

    public List<string> Topics { get; } = [];

    public void Subscribe(string topic) => Topics.Add(topic);

    /// <summary>
    /// With no handler attached the token is dropped, not kept for a later one.
    /// </summary>
    public void GiveToken(string token) => TokenReceived?.Invoke(token);

    public void Deliver(string? body, string sender = "Lantern") => MessageReceived?.Invoke(sender, body);
}
