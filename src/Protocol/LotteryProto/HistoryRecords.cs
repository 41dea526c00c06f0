namespace Lantern.Protocol.LotteryProto;

/// <summary>A line of the lottery's own history, which no message carries: the lobby's commands have replaced it.</summary>
public sealed class GameHistory
{
    public string periode = "";
    public string date = "";
    public string type = "";
    public long amount;
    public long balance;
    public string countryName = "";
    public string ref_str = "";
}

/// <summary>A ticket of that history.</summary>
public sealed class oneMoveListHistory
{
    public int date;
    public string strRef = "";
    public int countryType;
    public int roomType;
    public oneBetHistory[] betDetail = [];
}

/// <summary>A bet of such a ticket.</summary>
public sealed class oneBetHistory
{
    public int betType;
    public long betJetton;
    public int[] odds = [];
    public int disc;
    public long win;
}
