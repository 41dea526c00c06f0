namespace Lantern.Practice.Games.Slots;

/// <summary>A spin of a <see cref="FreeSpinMachine{TOrder, TOutcome}"/> that has been drawn and judged.</summary>
public interface ISpinOutcome
{
    /// <summary>The win in chips.</summary>
    long Win { get; }

    bool GivesFreeSpins { get; }

    /// <summary>How long a client takes to show the win.</summary>
    double Seconds { get; }
}
