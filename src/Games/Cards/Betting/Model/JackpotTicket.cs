using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting.Model;

/// <summary>The player's part in the jackpot. Only the server's word changes it.</summary>
public sealed class JackpotTicket(string gameId)
{
    /// <summary>The room's three levels; a price below 1 is a level that the room does not have.</summary>
    public IReadOnlyList<int> Prices { get; internal set; } = [0, 0, 0];

    /// <summary>The price that is paid at the start of each hand; 0 for none.</summary>
    public int Chosen { get; private set; }

    /// <summary>The price that was paid for the hand in play; 0 for none.</summary>
    public int InForce { get; private set; }

    /// <summary>Asks for a level, or to give the chosen one up. False, and nothing is sent, when the balance falls short.</summary>
    public bool TryBuy(int price)
    {
        if (price != Chosen && LoginManager.GetInstance().mAccountBaseInfo.coin < price)
            return false;

        NetworkManager.SendGameMessageReq(gameId, command.SUBS_BUY_JACKPOT, new CS_SUBS_BUY_JACKPOT { jackpotVal = price });
        return true;
    }

    internal void Choose(int price) => Chosen = price < 1 ? 0 : Prices.Contains(price) ? price : Chosen;

    internal void Follow(ChairStatus? own, bool isDealtIn)
    {
        (Chosen, InForce) = (0, isDealtIn && own is not null ? own.lastTurnBuyJackpot : 0);
        Choose(own?.thisTurnBuyJackpot ?? 0);
    }
}
