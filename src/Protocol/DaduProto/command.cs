namespace Lantern.Protocol.DaduProto;

/// <summary>The one subcommand in which Dadu differs from BandarQ; the server never sends it.</summary>
public enum command
{
    SUBS_STOP_DICE = 13,
}
