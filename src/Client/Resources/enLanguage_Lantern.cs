namespace Lantern.Client.Resources;

/// <summary>The keys of the texts that the main table does not cover; rows are found by name, so the order is free.</summary>
[TextTable("lantern", Layout = TextLayout.Named)]
public enum enLanguage_Lantern
{
    KEY_OK,
    KEY_KEYPAD_TITLE,
    KEY_CONNECTING,
    KEY_PLEASE_WAIT,
}
