namespace Lantern.Protocol.ClientProto;

/// <summary>Asks for the inbox or the outbox.</summary>
public sealed class CS_CMD_QUERY_MAILBOX() : Message<CS_CMD_QUERY_MAILBOX_body>(command.CMD_QUERY_MAILBOX);

/// <summary>The body of <see cref="CS_CMD_QUERY_MAILBOX"/>.</summary>
public sealed class CS_CMD_QUERY_MAILBOX_body
{
    public bool isInBox;
}

/// <summary>The mails of one box.</summary>
public sealed class SC_CMD_QUERY_MAILBOX() : Message<SC_CMD_QUERY_MAILBOX_body>(command.CMD_QUERY_MAILBOX);

/// <summary>The body of <see cref="SC_CMD_QUERY_MAILBOX"/>.</summary>
public sealed class SC_CMD_QUERY_MAILBOX_body
{
    public bool isInBox;
    public MailItem[] mailList = [];
}

/// <summary>One mail; <c>information</c> is its text.</summary>
public sealed class MailItem
{
    public string mailid = "";
    public string date = "";
    public string title = "";
    public string information = "";
    public bool isReaded;
}

/// <summary>Marks a mail as read or, with <c>isRead</c> false, deletes it.</summary>
public sealed class CS_CMD_READ_MAIL() : Message<CS_CMD_READ_MAIL_body>(command.CMD_READ_MAIL);

/// <summary>The body of <see cref="CS_CMD_READ_MAIL"/>.</summary>
public sealed class CS_CMD_READ_MAIL_body
{
    public string mailId = "";
    public bool isRead;
}

/// <summary>The outcome of reading or deleting a mail.</summary>
public sealed class SC_CMD_READ_MAIL() : Message<SC_CMD_READ_MAIL_body>(command.CMD_READ_MAIL);

/// <summary>The body of <see cref="SC_CMD_READ_MAIL"/>.</summary>
public sealed class SC_CMD_READ_MAIL_body
{
    public bool result;
    public string mailId = "";
    public bool isRead;
    public string errmsg = "";
}

/// <summary>Sends a mail to the operator.</summary>
public sealed class CS_CMD_SEND_MAIL() : Message<CS_CMD_SEND_MAIL_body>(command.CMD_SEND_MAIL);

/// <summary>The body of <see cref="CS_CMD_SEND_MAIL"/>.</summary>
public sealed class CS_CMD_SEND_MAIL_body
{
    public string title = "";
    public string message = "";
}

/// <summary>The outcome of sending a mail.</summary>
public sealed class SC_CMD_SEND_MAIL() : Message<SC_CMD_SEND_MAIL_body>(command.CMD_SEND_MAIL);

/// <summary>The body of <see cref="SC_CMD_SEND_MAIL"/>.</summary>
public sealed class SC_CMD_SEND_MAIL_body
{
    public bool result;
    public string errmsg = "";
}

/// <summary>Asks whether unread mail waits.</summary>
public sealed class CS_SUBS_QUERY_MAIL_ISREAD() : Message(command.CMD_LOBBY_QUERY_MAIL_ISREAD);

/// <summary>How much unread mail waits.</summary>
public sealed class SC_SUBS_QUERY_MAIL_ISREAD() : Message(command.CMD_LOBBY_QUERY_MAIL_ISREAD)
{
    public bool isHaveUnreadMail;
    public int unreadMailCount;
}
