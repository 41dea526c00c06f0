namespace Lantern.Client.Core.Notices;

/// <summary>The buttons of a message box.</summary>
public enum enMessageBoxType
{
    enMessageBoxType_OK_CACNEL,
    enMessageBoxType_OK,
    enMessageBoxType_OK_NO_CLOSE,
    enMessageBoxType_READ_CLOSE,
}
