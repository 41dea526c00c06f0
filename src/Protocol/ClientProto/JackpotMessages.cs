namespace Lantern.Protocol.ClientProto;

/// <summary>Asks for the jackpot's amount.</summary>
public sealed class CS_CMD_QUERY_JACKPOT() : Message(command.CMD_QUERY_JACKPOT);

/// <summary>The jackpot's amount, as asked for.</summary>
public sealed class SC_CMD_QUERY_JACKPOT() : Message<SC_CMD_QUERY_JACKPOT_body>(command.CMD_QUERY_JACKPOT);

/// <summary>The body of <see cref="SC_CMD_QUERY_JACKPOT"/>.</summary>
public sealed class SC_CMD_QUERY_JACKPOT_body
{
    public string name = "";
    public long jackpot;
}

/// <summary>The jackpot's new amount.</summary>
public sealed class SC_CMD_JACKPOT_PUSH() : Message<SC_CMD_JACKPOT_PUSH_body>(command.CMD_JACKPOT_PUSH);

/// <summary>The body of <see cref="SC_CMD_JACKPOT_PUSH"/>.</summary>
public sealed class SC_CMD_JACKPOT_PUSH_body
{
    public string name = "";
    public long coin;
}

/// <summary>The player's jackpot stake could not be bought.</summary>
public sealed class SC_CMD_JACKPOT_BUY_FALSE() : Message(command.CMD_JACKPOT_BUY_FALSE);

/// <summary>Asks for a game's jackpot winners.</summary>
public sealed class CS_CMD_QUERY_JACKPOT_WINLIST() : Message<CS_CMD_QUERY_JACKPOT_WINLIST_body>(command.CMD_QUERY_JACKPOT_WINLIST);

/// <summary>The body of <see cref="CS_CMD_QUERY_JACKPOT_WINLIST"/>.</summary>
public sealed class CS_CMD_QUERY_JACKPOT_WINLIST_body
{
    public string gameid = "";
}

/// <summary>A game's jackpot winners, by kind of jackpot.</summary>
public sealed class SC_CMD_QUERY_JACKPOT_WINLIST() : Message<SC_CMD_QUERY_JACKPOT_WINLIST_body>(command.CMD_QUERY_JACKPOT_WINLIST);

/// <summary>The body of <see cref="SC_CMD_QUERY_JACKPOT_WINLIST"/>.</summary>
public sealed class SC_CMD_QUERY_JACKPOT_WINLIST_body
{
    public JackPotGroup[] jackpotGroupList = [];
}

/// <summary>The wins of one kind of jackpot.</summary>
public sealed class JackPotGroup
{
    public enJackPotType jackPotType;
    public int nextSaveIndex;
    public JackPotItem[] itemList = [];
}

/// <summary>One jackpot win.</summary>
public sealed class JackPotItem
{
    public string date = "";
    public string name = "";
    public int win;
    public int roomId;
}
