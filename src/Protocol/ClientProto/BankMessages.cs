namespace Lantern.Protocol.ClientProto;

/// <summary>Opens a bank form.</summary>
public sealed class CS_CMD_QUERY_BANK() : Message<CS_CMD_QUERY_BANK_body>(command.CMD_QUERY_BANK);

/// <summary>The body of <see cref="CS_CMD_QUERY_BANK"/>.</summary>
public sealed class CS_CMD_QUERY_BANK_body
{
    public enQueryBankType queryType;
    public bool isLobby;
    public string tbcode = "";
}

/// <summary>Whether a bank form opens, or the player must first give a bank account.</summary>
public sealed class SC_CMD_QUERY_BANK() : Message<SC_CMD_QUERY_BANK_body>(command.CMD_QUERY_BANK);

/// <summary>The body of <see cref="SC_CMD_QUERY_BANK"/>.</summary>
public sealed class SC_CMD_QUERY_BANK_body
{
    public bool result;
    public string errmsg = "";
    public bool isShowInsertBank;
}

/// <summary>The player's bank requests and their state.</summary>
public sealed class SC_CMD_QUERY_BANK_STATUS() : Message<SC_CMD_QUERY_BANK_STATUS_body>(command.CMD_QUERY_BANK_STATUS);

/// <summary>The body of <see cref="SC_CMD_QUERY_BANK_STATUS"/>.</summary>
public sealed class SC_CMD_QUERY_BANK_STATUS_body
{
    public bankStatusTran[] trans = [];
}

/// <summary>One bank request, as texts to show.</summary>
public sealed class bankStatusTran
{
    public string time = "";
    public string nominal = "";
    public string ket = "";
    public string status = "";
}

/// <summary>The deposit form: the player's bank account and the one to pay into.</summary>
public sealed class SC_CMD_QUERY_BANK_DEPOSIT() : Message<SC_CMD_QUERY_BANK_DEPOSIT_body>(command.CMD_QUERY_BANK_DEPOSIT);

/// <summary>The body of <see cref="SC_CMD_QUERY_BANK_DEPOSIT"/>.</summary>
public sealed class SC_CMD_QUERY_BANK_DEPOSIT_body
{
    public bankInfo yourBank = new();
    public bankInfo transToBan = new();
    public string date = "";
    public long depositAmount;
}

/// <summary>The withdrawal form: the player's bank account and balance.</summary>
public sealed class SC_CMD_QUERY_BANK_WITHDRAW() : Message<SC_CMD_QUERY_BANK_WITHDRAW_body>(command.CMD_QUERY_BANK_WITHDRAW);

/// <summary>The body of <see cref="SC_CMD_QUERY_BANK_WITHDRAW"/>.</summary>
public sealed class SC_CMD_QUERY_BANK_WITHDRAW_body
{
    public bankInfo bank = new();
    public long balance;
    public long withdrawAmount;
    public string password = "";
}

/// <summary>A bank account.</summary>
public sealed class bankInfo
{
    public string bankName = "";
    public string accNumber = "";
    public string accName = "";
}

/// <summary>Stores the player's bank account.</summary>
public sealed class CS_CMD_INSERT_BANK() : Message<CS_CMD_INSERT_BANK_body>(command.CMD_INSERT_BANK);

/// <summary>The body of <see cref="CS_CMD_INSERT_BANK"/>.</summary>
public sealed class CS_CMD_INSERT_BANK_body
{
    public bankInfo bank = new();
}

/// <summary>The outcome of storing a bank account.</summary>
public sealed class SC_CMD_INSERT_BANK() : Message<SC_CMD_INSERT_BANK_body>(command.CMD_INSERT_BANK);

/// <summary>The body of <see cref="SC_CMD_INSERT_BANK"/>.</summary>
public sealed class SC_CMD_INSERT_BANK_body
{
    public bool result;
    public string errmsg = "";
}

/// <summary>Asks for a deposit.</summary>
public sealed class CS_CMD_DOING_BANK_DEPOSIT() : Message<CS_CMD_DOING_BANK_DEPOSIT_body>(command.CMD_DOING_BANK_DEPOSIT);

/// <summary>The body of <see cref="CS_CMD_DOING_BANK_DEPOSIT"/>.</summary>
public sealed class CS_CMD_DOING_BANK_DEPOSIT_body
{
    public bankInfo yourBank = new();
    public bankInfo transToBan = new();
    public string date = "";
    public long depositAmount;
}

/// <summary>The outcome of a deposit, and the balance afterwards.</summary>
public sealed class SC_CMD_DOING_BANK_DEPOSIT() : Message<SC_CMD_DOING_BANK_DEPOSIT_body>(command.CMD_DOING_BANK_DEPOSIT);

/// <summary>The body of <see cref="SC_CMD_DOING_BANK_DEPOSIT"/>.</summary>
public sealed class SC_CMD_DOING_BANK_DEPOSIT_body
{
    public bool result;
    public string errmsg = "";
    public long playerJetton;
}

/// <summary>Asks for a withdrawal.</summary>
public sealed class CS_CMD_DOING_BANK_WITHDRAW() : Message<CS_CMD_DOING_BANK_WITHDRAW_body>(command.CMD_DOING_BANK_WTIHDRAW);

/// <summary>The body of <see cref="CS_CMD_DOING_BANK_WITHDRAW"/>.</summary>
public sealed class CS_CMD_DOING_BANK_WITHDRAW_body
{
    public bankInfo bank = new();
    public long withdrawAmount;
    public string password = "";
}

/// <summary>The outcome of a withdrawal, and the balance afterwards.</summary>
public sealed class SC_CMD_DOING_BANK_WITHDRAW() : Message<SC_CMD_DOING_BANK_WITHDRAW_body>(command.CMD_DOING_BANK_WTIHDRAW);

/// <summary>The body of <see cref="SC_CMD_DOING_BANK_WITHDRAW"/>.</summary>
public sealed class SC_CMD_DOING_BANK_WITHDRAW_body
{
    public bool result;
    public string errmsg = "";
    public long playerJetton;
}

/// <summary>The deposit bonuses.</summary>
public sealed class SC_CMD_QUERY_BANK_BONUS() : Message<SC_CMD_QUERY_BANK_BONUS_body>(command.CMD_QUERY_BANK_BONUS);

/// <summary>The body of <see cref="SC_CMD_QUERY_BANK_BONUS"/>.</summary>
public sealed class SC_CMD_QUERY_BANK_BONUS_body
{
    public bool result;
    public string errmsg = "";
    public bankBonusRow[] bonus = [];
}

/// <summary>One deposit bonus.</summary>
public sealed class bankBonusRow
{
    public string time = "";
    public long amount;
    public long bonus;
}

/// <summary>Asks which banks are offered.</summary>
public sealed class CS_CMD_QUERY_BANK_NAME_LENGTH() : Message(command.CMD_QUERY_BANK_NAME_LENGTH);

/// <summary>The banks offered.</summary>
public sealed class SC_CMD_QUERY_BANK_NAME_LENGTH() : Message<SC_CMD_QUERY_BANK_NAME_LENGTH_body>(command.CMD_QUERY_BANK_NAME_LENGTH);

/// <summary>The body of <see cref="SC_CMD_QUERY_BANK_NAME_LENGTH"/>.</summary>
public sealed class SC_CMD_QUERY_BANK_NAME_LENGTH_body
{
    public bool result;
    public string errmsg = "";
    public bankNameLengthInfo[] bank = [];
}

/// <summary>A bank and the length of its account numbers.</summary>
public sealed class bankNameLengthInfo
{
    public string bankName = "";
    public int accNumberLength;
}

/// <summary>Asks for the bank's rules.</summary>
public sealed class CS_CMD_BANK_RULE() : Message<CS_CMD_BANK_RULE_body>(command.CMD_QUERY_BANK_RULES);

/// <summary>The body of <see cref="CS_CMD_BANK_RULE"/>.</summary>
public sealed class CS_CMD_BANK_RULE_body
{
    public int ruleType;
}

/// <summary>The bank's rules.</summary>
public sealed class SC_CMD_BANK_RULE() : Message<SC_CMD_BANK_RULE_body>(command.CMD_QUERY_BANK_RULES);

/// <summary>The body of <see cref="SC_CMD_BANK_RULE"/>.</summary>
public sealed class SC_CMD_BANK_RULE_body
{
    public bool result;
    public string content = "";
    public string errmsg = "";
}
