/*
 * Sets up a dice table on the shared OGLOK board and answers one query, with the throws oldest
 * first; for others it returns null, so nothing is sent.
 */
using Lantern.Protocol.SICBOProto;
using Lantern.Rules.Dealer;
using static Lantern.Protocol.OGLOKProto.command;
using static Lantern.Protocol.OGLOKProto.enRoomType;

namespace Lantern.Practice.Games.Dealer;

/// <summary>An OGLOK table.</summary>
sealed class OglokRoom(DealerGame game, int number, long baseChip)
    : DiceRoom(game, number, (int)enRoomType_6ball, OglokLayout.Board, baseChip, "oglok")
{
    protected override object? AnswerQuery(int subcmd) =>
        subcmd == (int)SUBS_QUERY_BALL_LIST ? new SC_SUBS_QUERY_BALL_HISTORY { his = [.. Throws] } : null;
}
