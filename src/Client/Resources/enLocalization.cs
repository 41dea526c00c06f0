namespace Lantern.Client.Resources;

/// <summary>The languages of the client; their tags are "EN", "TH" and "IN".</summary>
public enum enLocalization
{
    KEY_EN = 1,
    KEY_TH = 2,
    KEY_IN = 3,
}
