namespace Lantern.Protocol.ClientProto;

/// <summary>Asks for a deposit QR code.</summary>
public sealed class CS_CMD_QUERY_QR_CODE() : Message<CS_CMD_QUERY_QR_CODE_body>(command.CMD_QUERY_QUERY_QR_CODE);

/// <summary>The body of <see cref="CS_CMD_QUERY_QR_CODE"/>.</summary>
public sealed class CS_CMD_QUERY_QR_CODE_body
{
    public int qrType;
}

/// <summary>A deposit QR code, with its expiry and its reference.</summary>
public sealed class SC_CMD_QUERY_QR_CODE() : Message<SC_CMD_QUERY_QR_CODE_body>(command.CMD_QUERY_QUERY_QR_CODE);

/// <summary>The body of <see cref="SC_CMD_QUERY_QR_CODE"/>.</summary>
public sealed class SC_CMD_QUERY_QR_CODE_body
{
    public string qrstring = "";
    public string qrexp = "";
    public string qrurl = "";
    public string refid = "";
    public int qrType;
    public bool isOk;
    public string err = "";
}

/// <summary>Asks about a deposit QR code; the command says whether to find, check or void it.</summary>
public sealed class CS_CMD_QUERY_QR_STATUS() : Message<CS_CMD_QUERY_QR_STATUS_body>(command.CMD_QUERY_QUERY_QR_STATUS);

/// <summary>The body of <see cref="CS_CMD_QUERY_QR_STATUS"/>.</summary>
public sealed class CS_CMD_QUERY_QR_STATUS_body
{
    public bool isCheck;
    public string qrString = "";
}

/// <summary>The state of a deposit QR code.</summary>
public sealed class SC_CMD_QUERY_QR_STATUS() : Message<SC_CMD_QUERY_QR_STATUS_body>(command.CMD_QUERY_QUERY_QR_STATUS);

/// <summary>The body of <see cref="SC_CMD_QUERY_QR_STATUS"/>.</summary>
public sealed class SC_CMD_QUERY_QR_STATUS_body
{
    public bool isCheck;
    public bool isNeedShowQr;
    public string qrstring = "";
    public string qrexp = "";
    public string qrurl = "";
    public string refid = "";
    public int qrType;
    public bool isQrStatusOk;
    public bool isOk;
    public string err = "";
}

/// <summary>Asks for a withdrawal by QR code.</summary>
public sealed class CS_CMD_QUERY_QR_NEWWITHDRAW_CODE()
    : Message<CS_CMD_QUERY_QR_NEWWITHDRAW_CODE_body>(command.CMD_QUERY_QUERY_QR_DO_NEWWITHDRAW);

/// <summary>The body of <see cref="CS_CMD_QUERY_QR_NEWWITHDRAW_CODE"/>.</summary>
public sealed class CS_CMD_QUERY_QR_NEWWITHDRAW_CODE_body
{
    public int qrType;
}

/// <summary>The reference of a withdrawal by QR code.</summary>
public sealed class SC_CMD_QUERY_QR_NEWWITHDRAW_CODE()
    : Message<SC_CMD_QUERY_QR_NEWWITHDRAW_CODE_body>(command.CMD_QUERY_QUERY_QR_DO_NEWWITHDRAW);

/// <summary>The body of <see cref="SC_CMD_QUERY_QR_NEWWITHDRAW_CODE"/>.</summary>
public sealed class SC_CMD_QUERY_QR_NEWWITHDRAW_CODE_body
{
    public string refid = "";
    public int qrType;
    public bool isOk;
    public string err = "";
}

/// <summary>Asks about a withdrawal by QR code; the command says whether to find or check it.</summary>
public sealed class CS_CMD_QUERY_QR_NEWWITHDRAW_STATUS()
    : Message<CS_CMD_QUERY_QR_NEWWITHDRAW_STATUS_body>(command.CMD_QUERY_QUERY_QR_STATUS_NEWWITHDRAW);

/// <summary>The body of <see cref="CS_CMD_QUERY_QR_NEWWITHDRAW_STATUS"/>.</summary>
public sealed class CS_CMD_QUERY_QR_NEWWITHDRAW_STATUS_body
{
    public bool isCheck;
    public string qrString = "";
}

/// <summary>The state of a withdrawal by QR code.</summary>
public sealed class SC_CMD_QUERY_QR_NEWWITHDRAW_STATUS()
    : Message<SC_CMD_QUERY_QR_NEWWITHDRAW_STATUS_body>(command.CMD_QUERY_QUERY_QR_STATUS_NEWWITHDRAW);

/// <summary>The body of <see cref="SC_CMD_QUERY_QR_NEWWITHDRAW_STATUS"/>.</summary>
public sealed class SC_CMD_QUERY_QR_NEWWITHDRAW_STATUS_body
{
    public bool isCheck;
    public bool isNeedShowQr;
    public string refid = "";
    public int qrType;
    public bool isQrStatusOk;
    public bool isOk;
    public string err = "";
}
