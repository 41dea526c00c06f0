namespace Lantern.Client.Login;

/// <summary>A field for an account name, which is always in lower case.</summary>
sealed class UserNameField : Field
{
    public UserNameField(Phrase placeholder, string? icon = null)
        : base(placeholder, icon)
    {
        Name = "UserName";
        Convert = char.ToLowerInvariant;
    }

    public string UserName => Text.ToLowerInvariant();
}
