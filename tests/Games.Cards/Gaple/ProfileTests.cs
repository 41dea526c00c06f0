using Lantern.Protocol.GAPLEProto;
using static Lantern.Scenes.Gaple.GapleMoves;

namespace Lantern.Games.Cards.Tests.Gaple;

public class ProfileTests
{
    // The result, whose page has no time to stay, leaves the own chair 54,000 at the table and 321,000 in all, and chair 1 9,000 and 77,000.
    const string Result = """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"OWN","nickName":"Me","holeCards":[],"finalJetton":54000,"allPacketJetton":321000},{"CharId":1,"playerid":"BOT","nickName":"Bot","holeCards":[66],"finalJetton":9000,"allPacketJetton":77000}],"winMultiple":1,"winChair":0,"winJetton":3000,"feeJetton":150,"loseJetton":3000,"lastCardIfNotDeadEnd":0,"stepNeedTime":0,"logicSeq":SEQ}""";

    // A tap marked * reaches the head while the card lies over the table, as a tap on the card's dimmed back cannot.
    public static TheoryData<string[], int, string, bool> Taps => new()
    {
        // The own card tells the whole chips that the table keeps for the chair; another player's tells none.
        { ["Seat0/Head"], 0, "54,000", true },
        { ["Seat1/Head"], 1, "9,000", false },
        { ["Seat0/Head", "Mask", "Seat1/Head"], 1, "9,000", false },
        // A tap on a head while the card is open fills it again with that player, and a second tap on the same head keeps it open.
        { ["Seat0/Head", "Seat1/Head*"], 1, "9,000", false },
        { ["Seat1/Head", "Seat0/Head*"], 0, "54,000", true },
        { ["Seat1/Head", "Seat1/Head*"], 1, "9,000", false },
        { ["Seat0/Head", "Seat0/Head*"], 0, "54,000", true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_head_opens_the_card_of_its_player_and_a_further_tap_fills_it_again(string[] taps, int chair, string chips, bool tellsAll)
    {
        using var player = Seated(1).Settle(1);
        var ids = player.Gaple.Table.Chairs.Select(seat => seat.playerid).ToArray();
        player.ReceiveGame(command.SUBS_COMP_CARDS_RES, Result.Replace("OWN", ids[0], StringComparison.Ordinal).Replace("BOT", ids[1], StringComparison.Ordinal))
            .Wait(6);

        foreach (var tap in taps)
        {
            if (tap.EndsWith('*'))
                player.Find<SeatHead>(tap[..^1]).Click();
            else
                player.Click(tap);
            player.Wait(0.8);
        }

        Assert.Single(player.FindAll<UIGame4ProfilePage>());
        Assert.Equal(player.Gaple.Table.Chairs[chair].playerNickName, player.TextOf("PlayerName"));
        Assert.Equal(chips, player.TextOf("Chips"));
        Assert.Equal(tellsAll, player.Sees("ChipsAll"));
        if (tellsAll)
            Assert.Equal(LocManager.GetText(enLanguage_Lantern.KEY_PROFILE_ALL_CHIPS) + "321,000", player.TextOf("ChipsAll"));
    }

    // The card slides out 0.1 s after the close, over 0.4 s, and goes with the dimming at 0.5 s; the close is heard twice, the
    // common clip and then Gaple's own.
    [Fact]
    public void The_card_closes_with_both_clips_and_goes_half_a_second_later()
    {
        using var player = Seated(1).Settle(1);
        player.Click("Seat1/Head").Wait(1);
        var before = player.Sounds.Count;

        player.Click("Close").Wait(0.45);
        Assert.True(player.Sees<UIGame4ProfilePage>());
        player.Wait(0.1);

        Assert.False(player.Sees<UIGame4ProfilePage>());
        Assert.Equal([SoundConfig.CLOSE, Lantern.Games.Cards.Gaple.UIGame42Config.Buttons.Close], player.Sounds.Skip(before).Select(sound => sound.Clip));
    }
}
