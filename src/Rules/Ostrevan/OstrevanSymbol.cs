namespace Lantern.Rules.Ostrevan;

/// <summary>The short names of slot 17's pictured symbols; the others are the card ranks from "9" to "A".</summary>
public static class OstrevanSymbol
{
    public const string Phoenix = "P1";
    public const string Kirin = "P2";
    public const string Fish = "P3";
    public const string Turtle = "P4";
    public const string RedEnvelope = "RE";
    public const string Scatter = "SC";
    public const string Wild = "W";
}
