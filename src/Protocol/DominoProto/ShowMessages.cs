namespace Lantern.Protocol.DominoProto;

/// <summary>The player wants the table to see the fourth tile.</summary>
public sealed class CS_SUBS_SHOW_LAST_CARD;

/// <summary>A seat has shown its fourth tile. It carries no sequence number.</summary>
public sealed class SC_SUBS_SHOW_LAST_CARD
{
    public int iCharId;
    public int card;
}
