namespace Lantern.Engine.Platform;

/// <summary>The operating system's protected storage. Where there is none, it remembers nothing.</summary>
public interface ISecretStore
{
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);

    /// <summary>Whether a secret written now would be kept; known for sure once the store has been used.</summary>
    bool CanKeep => true;
}
