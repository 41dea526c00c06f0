/*
 * Fits a dice table out for Sic Bo: it reports the layout's LeopardType in the room record and
 * answers two history queries, the roads and the throws.
 */
using Lantern.Protocol.SICBOProto;
using Lantern.Rules.Dealer;
using static Lantern.Protocol.SICBOProto.command;
using static Lantern.Protocol.SICBOProto.enRoomType;

namespace Lantern.Practice.Games.Dealer;

/// <summary>A Sic Bo table, whose dice history takes the subcommand that is the refusal elsewhere.</summary>
sealed class SicBoRoom(DealerGame game, int number, SicBoLayout layout, long baseChip)
    : DiceRoom(game, number, (int)enRoomType_6ball, layout, baseChip, "sicbo")
{
    protected override int RefusalSubcmd => (int)SUBS_BET_ERROR;

    protected override enLeopardDealerType? LeopardType => layout.LeopardType;

    /// <summary>
    /// The roads' subcommand comes from the roulette protocol, the throws' from the Sic Bo one.
    /// Throws are reversed to go newest first.
    /// </summary>
    protected override object? AnswerQuery(int subcmd) => subcmd switch
    {
        (int)Protocol.RouletteProto.command.SUBS_QUERY_HISTORY => RoadsAnswer(SicBoLayout.IsBig),
        (int)SUBS_QUERY_BALL_HISTORY => new SC_SUBS_QUERY_BALL_HISTORY { his = [.. Throws.Reverse()] },
        _ => null,
    };
}
