using Lantern.Engine.Platform;

namespace Lantern.Desktop.Services;

/// <summary>A desktop has no push service: no token and no message ever comes.</summary>
sealed class NoPushMessages : IPushMessages
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string, string?>? MessageReceived { add { } remove { } }

    public void Subscribe(string topic)
    {
    }
}
