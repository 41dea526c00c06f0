using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu.Cloth;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class ShowdownTests
{
    const string BudiLoses = """{"CharId":0,"playerid":"2001","nickName":"budi","directOver":OVER,"winJetton":0,"feeJetton":0,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":60000,"allPacketJetton":360000}""";
    const string CiciLoses = """{"CharId":3,"playerid":"3001","nickName":"cici","directOver":OVER,"winJetton":0,"feeJetton":0,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":40000,"allPacketJetton":240000}""";
    const string AnaWins = """{"CharId":2,"playerid":"1001","nickName":"ana","directOver":OVER,"winJetton":7000,"feeJetton":350,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":56650,"allPacketJetton":556650}""";
    const string CiciTakesSide = """{"CharId":3,"playerid":"3001","nickName":"cici","directOver":false,"winJetton":3000,"feeJetton":0,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":43000,"allPacketJetton":243000}""";
    const string AnaTakesMain = """{"CharId":2,"playerid":"1001","nickName":"ana","directOver":false,"winJetton":4000,"feeJetton":200,"cardType":0,"cardList":[12,34,56,11],"holeCards":[12,34,56,11],"totalJetton":53800,"allPacketJetton":553800}""";

    static Player TwoPiles() => Enter(state: State.Replace("\"potList\":[3000],\"potShow\":[3000]", "\"potList\":[7000],\"potShow\":[2000,5000]", StringComparison.Ordinal));

    static string OnePot(bool byFolds, string jackpots = "") => Game(5, $$"""
        {"GameResult":[{"CmpPlayerList":[{{AnaWins}}],"WinnerList":[2],"ShowKeyCard":[12,34],"winNoticeType":{{(byFolds ? 0 : 1)}}}],
         "AllPlayerCmpRes":[{{BudiLoses}},{{AnaWins}},{{CiciLoses}}],"AllJackpotWinRes":[{{jackpots}}],"logicSeq":51}
        """.Replace("OVER", byFolds ? "true" : "false", StringComparison.Ordinal));

    static long[] Stacks(Player player) => [.. new[] { 0, 2, 3 }.Select(chair => player.Find<UIGame5Root>().mGamePlayerList[chair].Plate.Chips)];

    [Fact]
    public void A_compared_hand_pays_its_pot_after_the_banner_and_the_tiles_and_the_winner_shows_the_results_stack()
    {
        using var player = TwoPiles();
        Assert.Equal("000007000", player.TextOf("Pot"));

        player.Receive(OnePot(byFolds: false)).Wait(0.1);
        Assert.Equal(556_650, LoginManager.GetInstance().mAccountBaseInfo.coin);
        player.Wait(4.4);
        Assert.Equal("000007000", player.TextOf("Pot"));
        Assert.Equal([60_000, 50_000, 40_000], Stacks(player));
        Assert.All(new[] { 0, 3 }, chair => Assert.Equal([11, 12, 34, 56], player.Find<UIGame5Root>().mGamePlayerList[chair].Hand.Codes.Order()));
        Assert.DoesNotContain(player.QiuQiu.Table.Moves.Lines, line => line.Contains(" : ", StringComparison.Ordinal));
        player.Wait(2.8);
        Assert.Equal("000007000", player.TextOf("Pot"));
        player.Wait(1.1);

        Assert.Equal("000000000", player.TextOf("Pot"));
        Assert.Empty(player.Find<PotDisplay>().Piles);
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("7,000", StringComparison.Ordinal) && line.Contains("350", StringComparison.Ordinal));
        player.Wait(3.5);
        Assert.Equal([60_000, 56_650, 40_000], Stacks(player));
    }

    [Fact]
    public void A_hand_won_by_folds_pays_sooner_and_turns_no_tiles_up()
    {
        using var player = TwoPiles().Receive(OnePot(byFolds: true)).Wait(4.3);
        Assert.Equal("000007000", player.TextOf("Pot"));

        player.Wait(1);

        Assert.Equal("000000000", player.TextOf("Pot"));
        Assert.All(new[] { 0, 3 }, chair => Assert.DoesNotContain(player.Find<UIGame5Root>().mGamePlayerList[chair].Hand.Codes, code => code >= 0));
        Assert.All(player.Find<UIGame5Root>().mGamePlayerList[2].Hand.Tiles, tile => Assert.False(tile.IsGray || tile.IsLit));
        player.Wait(3.5);
        Assert.Equal([60_000, 56_650, 40_000], Stacks(player));
    }

    [Fact]
    public void Each_pot_takes_its_win_from_the_last_pile_first_and_the_last_pot_clears_every_pile()
    {
        using var player = TwoPiles().Receive(Game(5, $$"""
            {"GameResult":[{"CmpPlayerList":[{{CiciTakesSide}}],"WinnerList":[3],"ShowKeyCard":[],"winNoticeType":4},
                           {"CmpPlayerList":[{{AnaTakesMain}}],"WinnerList":[2],"ShowKeyCard":[],"winNoticeType":6}],
             "AllPlayerCmpRes":[{{BudiLoses.Replace("OVER", "false", StringComparison.Ordinal)}},{{AnaTakesMain}},{{CiciTakesSide}}],
             "AllJackpotWinRes":[],"logicSeq":51}
            """)).Wait(8.3);

        Assert.Equal("000004000", player.TextOf("Pot"));
        Assert.Equal([2_000, 2_000], player.Find<PotDisplay>().Piles);
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("cici", StringComparison.Ordinal) && line.Contains("3,000", StringComparison.Ordinal));
        player.Wait(4);
        Assert.Equal("000000000", player.TextOf("Pot"));
        Assert.Empty(player.Find<PotDisplay>().Piles);
        Assert.Contains(player.QiuQiu.Table.Moves.Lines, line => line.Contains("ana", StringComparison.Ordinal) && line.Contains("4,000", StringComparison.Ordinal));
        player.Wait(3.5);
        Assert.Equal([60_000, 53_800, 43_000], Stacks(player));
    }

    [Fact]
    public void A_new_hand_during_the_result_gives_every_seat_its_final_stack_at_once()
    {
        using var player = TwoPiles().Receive(OnePot(byFolds: false, jackpots: """{"CharId":2,"winJetton":100000}""")).Wait(5);

        player.Receive(Game(7, """{"playerIdList":[],"checkCardCD":0,"gameUniqueId":6602,"button":2,"logicSeq":52}""")).Wait(0.2);

        Assert.Equal([60_000, 56_650, 40_000], Stacks(player));
        player.Wait(8);
        Assert.False(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
    }

    [Fact]
    public void The_players_own_jackpot_opens_the_win_page_at_the_end()
    {
        using var player = TwoPiles().Receive(OnePot(byFolds: false, jackpots: """{"CharId":2,"winJetton":99999}""")).Wait(12);

        Assert.True(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
    }
}
