/*
 * Defines the banks the cashier knows and checks accounts and amounts against them. The Refuse
 * methods return a reason, or null when the request may go on, so that callers can chain them with
 * ??.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice.Bank;

/// <summary>The made-up banks, the house's account and the limits of a transfer.</summary>
public static class Banks
{
    const long LeastAmount = 10_000;
    const long MostAmount = 10_000_000;

    static readonly (string Name, int Digits)[] Known = [("Paper Moon Bank", 10), ("Firefly Savings", 12), ("Bamboo River Trust", 15)];

    /// <summary>A bank account for a player who is not asked for one.</summary>
    public static bankInfo ReadyMadeAccount() => new() { bankName = Known[0].Name, accNumber = "1234567890", accName = "PRACTICE PLAYER" };

    internal static bankInfo HouseAccount() =>
        new() { bankName = Known[0].Name, accNumber = new string('0', Known[0].Digits), accName = "LANTERN PRACTICE" };

    internal static bankNameLengthInfo[] List() =>
        [.. Known.Select(bank => new bankNameLengthInfo { bankName = bank.Name, accNumberLength = bank.Digits })];

    /// <summary>
    /// Name and length must match the same entry: 10 digits pass for Paper Moon Bank, while 12
    /// digits under that name fail. The name is compared exactly, including case.
    /// </summary>
    internal static bool IsValid(bankInfo account) => Known.Contains((account.bankName, account.accNumber.Length))
        && account.accNumber.All(char.IsAsciiDigit)
        && !string.IsNullOrWhiteSpace(account.accName);

    internal static string? RefuseDeposit(long amount) => RefuseAmount(amount, Reason.DepositTooSmall);

    internal static string? RefuseWithdrawal(Account account, long amount) =>
        RefuseAmount(amount, Reason.WithdrawalTooSmall) ?? (amount > account.Wallet.Chips ? Reason.NotEnoughBalance : null);

    /// <summary>
    /// Both limits are inclusive: 10,000 and 10,000,000 pass, 9,999 gets the caller's tooSmall text
    /// and 10,000,001 gets AmountTooLarge.
    /// </summary>
    static string? RefuseAmount(long amount, string tooSmall) =>
        amount < LeastAmount ? tooSmall : amount > MostAmount ? Reason.AmountTooLarge : null;
}
