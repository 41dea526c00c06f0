using Lantern.Protocol.BandarQProto;

namespace Lantern.Games.Bandar.Table;

/// <summary>One chair of a banker table as the server last described it.</summary>
public sealed class BandarChair(int chair)
{
    public int Chair => chair;

    public string PlayerId { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public bool IsTaken { get; private set; }

    /// <summary>Whether the seat takes part in the running game; a newcomer waits for the next.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>The chips on the table in front of the seat, the stake included until the result.</summary>
    public long Chips { get; set; }

    /// <summary>The stake of the running game; 0 for none, and for the Bandar.</summary>
    public long Stake { get; set; }

    /// <summary>Whether the seat sat down as a possible Bandar: so marked in the record, or bringing more than the Bandar buy-in.</summary>
    public bool IsMarkedBandar { get; set; }

    /// <summary>The seat's hand, once dealt; empty before.</summary>
    public int[] Hand { get; set; } = [];

    /// <summary>Whether the hand has been shown to the table: slammed, stopped or turned at the result.</summary>
    public bool IsShown { get; set; }

    public void Seat(string playerId, string name, string icon, long chips)
    {
        (PlayerId, Name, Icon, Chips, IsTaken) = (playerId, name, icon, chips, true);
    }

    public void Empty()
    {
        (PlayerId, Name, Icon, IsTaken, IsPlaying, IsMarkedBandar, Chips, Stake, Hand, IsShown) = ("", "", "", false, false, false, 0, 0, [], false);
    }

    /// <summary>Takes a snapshot's entry for this chair; the member list gives the head.</summary>
    public void Take(ChairStatus status, string icon)
    {
        if (!status.bIsSet)
        {
            // An empty chair is dealt a hand too.
            Empty();
            Hand = status.cardList;
            return;
        }

        // A seated player who sits the game out holds no hand, even where the record gives his chair cards.
        Seat(status.playerid, status.playerNickName, icon, status.jetton);
        (IsPlaying, IsMarkedBandar, Stake, IsShown) = (status.isPlaying, status.isBandarSit == true, Math.Max(status.bet, 0), status.isShowCard == true);
        Hand = IsPlaying ? status.cardList : [];
    }

    /// <summary>Forgets the last game: a new one is starting.</summary>
    public void NewGame() => (Stake, Hand, IsShown) = (0, [], false);
}
