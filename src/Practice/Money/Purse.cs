namespace Lantern.Practice.Money;

/// <summary>A place where chips lie. It starts empty and chips only move between purses, so none are ever made or lost.</summary>
public sealed class Purse
{
    public long Chips { get; private set; }

    /// <summary>Only the house may owe.</summary>
    internal bool MayOverdraw { get; init; }

    public void Pay(Purse payee, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount > Chips && !MayOverdraw)
        {
            throw new InvalidOperationException($"A purse with {Chips} chips cannot pay {amount}.");
        }

        Chips -= amount;
        payee.Chips += amount;
    }

    public void PayAll(Purse payee) => Pay(payee, Chips);
}
