using System.Text;
using Lantern.Engine.Platform;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Lantern.Desktop.Services;

/// <summary>Secrets in the system's protected storage: DPAPI, the Keychain or libsecret. Without one it remembers nothing.</summary>
sealed class SystemSecrets(string folder, ILogSink log) : ISecretStore
{
    bool isUnavailable;

    public bool CanKeep => !isUnavailable;

    public string? Read(string key)
    {
        byte[]? secret = null;
        Use(key, storage => secret = storage.ReadData());
        return secret is { Length: > 0 } ? Encoding.UTF8.GetString(secret) : null;
    }

    public void Write(string key, string secret)
    {
        if (secret.Length == 0)
            Delete(key);
        else
            Use(key, storage => storage.WriteData(Encoding.UTF8.GetBytes(secret)));
    }

    public void Delete(string key) => Use(key, storage => storage.Clear());

    void Use(string key, Action<Storage> action)
    {
        if (isUnavailable)
            return;

        try
        {
            action(Storage.Create(new StorageCreationPropertiesBuilder($"{key}.secret", folder)
                .WithMacKeyChain("Lantern", Path.Combine(folder, key))
                .WithLinuxKeyring(
                    "app.lantern.secret", MsalCacheHelper.LinuxKeyRingDefaultCollection, "Lantern", new("key", key), new("folder", folder))
                .Build()));
        }
        catch (Exception error)
        {
            // Each system fails in its own way here, from a missing library to a locked keyring.
            isUnavailable = true;
            log.Write(LogLevel.Warning, $"There is no protected storage, so no password is remembered ({error.GetType().Name})", null);
        }
    }
}
