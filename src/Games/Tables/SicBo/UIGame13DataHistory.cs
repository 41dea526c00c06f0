/*
 * Sets up the shared throws page for Sic Bo, with pips for faces and the same request as
 * SicBoProfile.StartRequest.
 */
using Lantern.Protocol.SICBOProto;

namespace Lantern.Games.Tables.SicBo;

/// <summary>Sic Bo's last throws, in the order in which they come.</summary>
sealed class UIGame13DataHistory : ThrowsPage
{
    public UIGame13DataHistory(DealerModel table)
        : base(table, FaceSet.Pips)
    {
        Request = (Protocol.SICBOProto.command.SUBS_QUERY_BALL_HISTORY, new SC_SUBS_QUERY_BALL_HISTORY());
        Limits.Arranged((limits, portrait) => limits.Axis = portrait ? Axis.Horizontal : Axis.Vertical);
    }

    protected override (float SummaryWidth, int Lanes) InLandscape => (128, 3);

    /// <summary>
    /// Hands the array on whole, so neither the number nor the order of throws changes here.
    /// </summary>
    protected override IReadOnlyList<BallGameHistory> Take(BallGameHistory[] his) => his;
}
