using Lantern.Rules.Bank;

namespace Lantern.Client.Bank.Records;

/// <summary>What the days and the rounds show alike.</summary>
static class RecordLooks
{
    public static SKColor ColorOfChange(string amount) => RecordFigures.Read(amount) switch
    {
        > 0 => Palette.Good,
        < 0 => Palette.Bad,
        _ => Palette.Text,
    };

    /// <summary>What an empty list says: the reason of a refusal, so that it does not pass for a quiet day.</summary>
    public static Phrase WhyEmpty(bool result, string errmsg, Phrase usual) =>
        !result && GameManager.GetLocalTextByReason(errmsg) is { Length: > 0 } reason ? reason : usual;
}
