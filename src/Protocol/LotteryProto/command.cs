/*
 * Numbers the lottery's subcommands explicitly, leaving 2 to 10 without a name.
 */
namespace Lantern.Protocol.LotteryProto;

/// <summary>The lottery's subcommands.</summary>
public enum command
{
    SUBS_BET = 1,
    SUBS_QUERY_COUNTRYLISTS = 11,
    SUBS_LEAVE = 12,
    SUBS_QUERY_HISTORY = 13,
    SUBS_REFRESH_BALANCE = 14,
}
