namespace Lantern.Protocol.SICBOProto;

/// <summary>Where Sic Bo's subcommands differ from roulette's.</summary>
public enum command
{
    SUBS_QUERY_BALL_HISTORY = 16,
    SUBS_BET_ERROR = 17,
}
