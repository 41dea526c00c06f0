namespace Lantern.Engine.Platform;

/// <summary>The operating system's protected storage. Where there is none, it remembers nothing.</summary>
public interface ISecretStore
{
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}
