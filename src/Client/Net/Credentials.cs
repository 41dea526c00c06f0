namespace Lantern.Client.Net;

/// <summary>A name and its password. It is no record, so that printing it shows neither.</summary>
public sealed class Credentials(string username, string password)
{
    public string Username { get; } = username;

    public string Password { get; } = password;
}
