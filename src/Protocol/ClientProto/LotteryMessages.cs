namespace Lantern.Protocol.ClientProto;

/// <summary>Asks for the player's bets in a market (<c>countryType</c>), or for all lottery transactions.</summary>
public sealed class CS_SUBS_QUERY_LOTTERY_HISTORY() : Message(command.CMD_QUERY_GAMEHISTORY_LOTTERY)
{
    public int countryType;
    public bool isBetList;
}

/// <summary>The player's lottery tickets.</summary>
public sealed class SC_SUBS_QUERY_LOTTERY_HISTORY() : Message(command.CMD_QUERY_GAMEHISTORY_LOTTERY)
{
    public int countryType;
    public bool isBetList;
    public oneMoveListHistory_Lottery[] betList = [];
    public bool isOK;
    public string error = "";
}

/// <summary>One ticket, with the numbers drawn.</summary>
public sealed class oneMoveListHistory_Lottery
{
    public string date = "";
    public string strRef = "";
    public int countryType;
    public int roomType;
    public string periode = "";
    public int balance;
    public string resultNumber_1 = "";
    public string resultNumber_2 = "";
    public string resultNumber_3 = "";
    public oneBetHistory_Lottery[] betDetail = [];
}

/// <summary>One bet of a ticket; <c>actualBetJetton</c> is the stake after the discount.</summary>
public sealed class oneBetHistory_Lottery
{
    public int betType;
    public int betType2;
    public long betJetton;
    public string betNumber = "";
    public long actualBetJetton;
    public int odds;
    public int odds_1;
    public int odds_2;
    public int disc;
    public long win;
    public string wlShow = "";
}

/// <summary>Asks for a market's winning numbers.</summary>
public sealed class CS_WIN_NUMBER_LOTTERY() : Message(command.CMD_QUERY_WINNUMBER_LOTTERY)
{
    public int countryType;
}

/// <summary>A market's past draws.</summary>
public sealed class SC_WIN_NUMBER_LOTTERY() : Message(command.CMD_QUERY_WINNUMBER_LOTTERY)
{
    public winNumber_Lottery[] lists = [];
}

/// <summary>One draw: its three prize numbers, then a flag for each family of bets.</summary>
public sealed class winNumber_Lottery
{
    public string periode = "";
    public int countryType;
    public string time = "";
    public string number1st = "";
    public string number2st = "";
    public string number3st = "";
    public bool d4d3d2;
    public bool d3d3d2Specail;
    public bool jitu;
    public bool bebas;
    public bool bebas2d;
    public bool naga;
    public bool shio;
    public bool tepi;
    public bool dasar;
    public bool s5050;
    public bool silangHomo;
    public bool kombinasi;
    public bool kembangKempis;
    public int shioWinBetType;
}

/// <summary>Asks for the winners of one draw.</summary>
public sealed class CS_WIN_WINNER_Lottery() : Message(command.CMD_QUERY_WINNUMBER_WINNER_LOTTERY)
{
    public string periode = "";
    public int countryType;
}

/// <summary>The winners of one draw.</summary>
public sealed class SC_WIN_WINNER_LOTTERY() : Message(command.CMD_QUERY_WINNUMBER_WINNER_LOTTERY)
{
    public string periode = "";
    public int countryType;
    public winnerDetail_Lottery[] detail = [];
}

/// <summary>One line of a draw's winners.</summary>
public sealed class winnerDetail_Lottery
{
    public string gameShow = "";
    public string winner = "";
}

/// <summary>Asks for the ticket behind a win/lose record.</summary>
public sealed class CS_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL() : Message(command.CMD_QUERY_TRANSATION_DETAIL_LOTTERY)
{
    public string refStr = "";
}

/// <summary>The ticket behind a win/lose record.</summary>
public sealed class SC_SUBS_QUERY_LOTTERY_TRANSATION_DETAIL() : Message(command.CMD_QUERY_TRANSATION_DETAIL_LOTTERY)
{
    public int countryType;
    public bool isGameFinish;
    public oneMoveListHistory_Lottery[] betList = [];
    public bool isOK;
    public string error = "";
}
