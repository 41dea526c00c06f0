/*
 * Lists deposit bonuses in a dialog, one table row for each with its time, amount and bonus. The
 * constructor hands its rows to the same Show that a later caller uses to pass others, so the
 * table is filled in one place.
 */
using System.Globalization;
using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Bank;

/// <summary>The bonuses that past deposits brought.</summary>
sealed class BonusWindow : DialogPage
{
    readonly TableView<bankBonusRow> table = new(
        new EmptyState(enLanguage_Bank.KEY_NO_BONUS, "bank/empty_bonus"),
        new("date", enLanguage.KEY_BANK_BONUS_DATE, row => row.time, 1.6f) { Color = _ => Palette.Quiet },
        new("amount", enLanguage.KEY_BANK_BONUS_AMOUNT, row => Digits(row.amount)) { Align = TextAlign.Right },
        new("bonus", enLanguage.KEY_BANK_BONUS_BONUS, row => Digits(row.bonus)) { Align = TextAlign.Right, Color = _ => Palette.Good });

    public BonusWindow(bankBonusRow[] bonuses)
        : base(enLanguage.KEY_BANK_BONUS_TITLE)
    {
        Body.Add(table.Growing());
        Show(bonuses);
    }

    public void Show(bankBonusRow[] bonuses) => table.Show(bonuses);

    protected override void Arrange(bool portrait) => Frame.Sized(portrait ? new Vector2(PortraitWidth, 720) : new Vector2(680, 520));

    /// <summary>
    /// Invariant digits without grouping, whatever the device's culture: 1500000 becomes "1500000".
    /// </summary>
    static string Digits(long amount) => amount.ToString(CultureInfo.InvariantCulture);
}
