namespace Lantern.Client.Net;

/// <summary>The name and the password that the login page fills in. The password lives in the system's protected storage only.</summary>
public static class RememberedLogin
{
    public static string Username => Stage.Current.Platform.Preferences.GetString(GameConfig.LOGIN_USERNAME);

    public static string Password => Stage.Current.Platform.Secrets.Read(GameConfig.LOGIN_PASSWORD) ?? "";

    /// <summary>Whether a password given to <see cref="Store"/> is kept; without protected storage only the name is.</summary>
    public static bool KeepsPassword => Stage.Current.Platform.Secrets.CanKeep;

    public static void Store(string username, string password)
    {
        var platform = Stage.Current.Platform;
        platform.Preferences.SetString(GameConfig.LOGIN_USERNAME, username);
        platform.Secrets.Write(GameConfig.LOGIN_PASSWORD, password);
    }

    public static void ForgetPassword() => Stage.Current.Platform.Secrets.Delete(GameConfig.LOGIN_PASSWORD);
}
