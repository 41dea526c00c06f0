namespace Lantern.Engine.Platform;

/// <summary>The system's installer of application packages.</summary>
public interface IPackageInstaller
{
    /// <summary>Hands a downloaded package over; throws when the system refuses it.</summary>
    void Install(string packageFile);
}
