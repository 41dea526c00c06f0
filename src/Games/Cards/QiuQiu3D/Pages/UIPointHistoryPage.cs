using Lantern.Games.Cards.QiuQiu.Pages;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.QiuQiu3D.Pages;

/// <summary>The player's last hands, each laid out on a small 3D table as it ended.</summary>
[Page(S_POINTGAME_HISTORYPAGE)]
public sealed class UIPointHistoryPage : QiuQiuHistoryPage
{
    public const string S_POINTGAME_HISTORYPAGE = "PointGameHistoryPage";

    /// <summary>How much the small table narrows to stand within the width of a portrait page.</summary>
    const float PortraitScale = 0.76f;

    // In portrait the facts and the narrowed table need no more than this; the list of hands takes the rest.
    public UIPointHistoryPage() => PortraitDetailHeight = 400;

    protected override void ShowReplay(GameHistory round)
    {
        var m_3DCtr = new Point3DController(round.mxPlayer, round.selfChair, isReplay: true);
        Replay.DestroyChildren();
        Replay.Add(m_3DCtr.Arranged((table, portrait) => table.Scaled(portrait ? PortraitScale : 1)));
        m_3DCtr.SetDShow(round.Button);
        foreach (var (chair, seat) in m_3DCtr.Seats.Index())
        {
            var member = MemberAt(round, chair);
            seat.Info.SetHistoryInfo(member);
            seat.Info.Plate.IsLit = chair == round.selfChair;
            seat.Cards.SendCardWithoutAni(member is { betState: not enTPBetState.enTPBetState_FOLD } ? member.handCards : []);
        }
    }
}
