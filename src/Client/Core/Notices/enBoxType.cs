namespace Lantern.Client.Core.Notices;

/// <summary>The player's answer to a message box.</summary>
public enum enBoxType
{
    OK,
    CANCEL,
}
