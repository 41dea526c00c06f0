using Lantern.Engine.Platform;

namespace Lantern.Scenes.Headless;

/// <summary>A secret store that a test can look into.</summary>
public sealed class MemorySecrets : ISecretStore
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>False plays a computer without protected storage: what is written is still kept, for the test to see.</summary>
    public bool CanKeep { get; set; } = true;

    public string? Read(string key) => Values.GetValueOrDefault(key);

    public void Write(string key, string secret) => Values[key] = secret;

    public void Delete(string key) => Values.Remove(key);
}
