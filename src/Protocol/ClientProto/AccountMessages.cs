namespace Lantern.Protocol.ClientProto;

/// <summary>A change of the player's assets.</summary>
public sealed class SC_CMD_ASSET_CHG() : Message<SC_CMD_ASSET_CHG_body>(command.CMD_ASSET_CHG);

/// <summary>The body of <see cref="SC_CMD_ASSET_CHG"/>.</summary>
public sealed class SC_CMD_ASSET_CHG_body
{
    public enChgType chgType;
    public long chgVal;
}

/// <summary>Chooses another head picture.</summary>
public sealed class CS_CMD_CHANGE_HEAD() : Message<CS_CMD_CHANGE_HEAD_body>(command.CMD_CHANGE_HEAD);

/// <summary>The body of <see cref="CS_CMD_CHANGE_HEAD"/>.</summary>
public sealed class CS_CMD_CHANGE_HEAD_body
{
    public string headicon = "";
}

/// <summary>The head picture now in use.</summary>
public sealed class SC_CMD_CHANGE_HEAD() : Message<SC_CMD_CHANGE_HEAD_body>(command.CMD_CHANGE_HEAD);

/// <summary>The body of <see cref="SC_CMD_CHANGE_HEAD"/>.</summary>
public sealed class SC_CMD_CHANGE_HEAD_body
{
    public string headicon = "";
}

/// <summary>Changes the password.</summary>
public sealed class CS_CMD_CHANGE_PASSWD() : Message<CS_CMD_CHANGE_PASSWD_body>(command.CMD_CHANGE_PASSWD);

/// <summary>The body of <see cref="CS_CMD_CHANGE_PASSWD"/>.</summary>
public sealed class CS_CMD_CHANGE_PASSWD_body
{
    public string oldpasswd = "";
    public string newpasswd = "";
}

/// <summary>The outcome of a password change.</summary>
public sealed class SC_CMD_CHANGE_PASSWD() : Message<SC_CMD_CHANGE_PASSWD_body>(command.CMD_CHANGE_PASSWD);

/// <summary>The body of <see cref="SC_CMD_CHANGE_PASSWD"/>.</summary>
public sealed class SC_CMD_CHANGE_PASSWD_body
{
    public bool result;
    public string errmsg = "";
}

/// <summary>Changes the shown name.</summary>
public sealed class CS_CMD_CHANGE_NICKNAME() : Message<CS_CMD_CHANGE_NICKNAME_body>(command.CMD_CHANGE_NICKNAME);

/// <summary>The body of <see cref="CS_CMD_CHANGE_NICKNAME"/>.</summary>
public sealed class CS_CMD_CHANGE_NICKNAME_body
{
    public string nickName = "";
}

/// <summary>The outcome of a name change.</summary>
public sealed class SC_CMD_CHANGE_NICKNAME() : Message<SC_CMD_CHANGE_NICKNAME_body>(command.CMD_CHANGE_NICKNAME);

/// <summary>The body of <see cref="SC_CMD_CHANGE_NICKNAME"/>.</summary>
public sealed class SC_CMD_CHANGE_NICKNAME_body
{
    public bool result;
    public string nickName = "";
}

/// <summary>Asks for the chip balance.</summary>
public sealed class CS_CMD_CHECK_BALANCE() : Message(command.CMD_CHECK_BALANCE);

/// <summary>The chip balance.</summary>
public sealed class SC_CMD_CHECK_BALANCE() : Message<SC_CMD_CHECK_BALANCE_body>(command.CMD_CHECK_BALANCE);

/// <summary>The body of <see cref="SC_CMD_CHECK_BALANCE"/>.</summary>
public sealed class SC_CMD_CHECK_BALANCE_body
{
    public long balance;
}

/// <summary>Hands a completed store purchase to the server.</summary>
public sealed class CS_SUBS_ADD_CHIPS() : Message(command.CMD_ADD_CHIPS)
{
    public string productId = "";
    public string receipt = "";
    public string transactionID = "";
}

/// <summary>The chips credited for a purchase, and the new balance.</summary>
public sealed class SC_SUBS_ADD_CHIPS() : Message(command.CMD_ADD_CHIPS)
{
    public long addMoney;
    public long balance;
}
