using Lantern.Games.Cards.Big2;
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Protocol.Big2Proto;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenSeatTests
{
    public static TheoryData<long, string[], string, string, long> BuyIns => new()
    {
        // The whole balance to start, plus held at it, each minus a step of a two-thousandth of the balance.
        { 1_000_000, ["Plus", "Minus", "Minus"], "37,000", "999,000", 999_000 },
        { 1_000_000, [], "37,000", "1,000,000", 1_000_000 },
        // Less than the least take-in makes the whole balance the least, and minus stays at it.
        { 20_000, ["Minus"], "20,000", "20,000", 20_000 },
    };

    [Theory]
    [MemberData(nameof(BuyIns))]
    public void A_watcher_s_sit_down_button_opens_the_buy_in_for_the_lowest_free_chair_and_only_the_buy_in_is_sent(
        long balance, string[] clicks, string least, string amount, long taken)
    {
        using var player = Watching(balance);

        player.Click("SitDownButton").Wait(0.5);
        Assert.Empty(player.SentWritten);
        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_MinBuyIn, ("FEE", least)), player.TextOf("MinBuyIn"));
        Assert.Equal(MoneyConvert.GetThousandsSeparator(balance), player.TextOf("Balance"));
        foreach (var click in clicks)
            player.Click(click).Wait(0.2);
        Assert.Equal(amount, player.TextOf("Amount"));
        player.Click("Bring").Wait(0.5);

        Assert.False(player.Sees<UIGame14BuyIn>());
        Assert.Equal([WrittenFrames.Canonical($$$"""{"cmd":29,"body":{"roomid":"2041","chair":1,"takeInJetton":{{{taken}}}}}""")], player.SentWritten);
    }

    [Fact]
    public void At_a_full_table_the_sit_down_button_tells_so_and_sends_nothing()
    {
        using var player = Enter(Room([Budi, Eko, Dodi, Cici], Waiting()));

        player.Click("SitDownButton").Wait(0.5);

        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_FAIL_FULL), player.TextOf("Tip"));
        Assert.False(player.Sees<UIGame14BuyIn>());
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void A_chair_taken_while_the_buy_in_is_open_is_told_and_nothing_is_sent()
    {
        using var player = Watching(1_000_000);
        player.Click("SitDownButton").Wait(0.5);
        player.Receive(player.Own("""{"cmd":29,"body":{"result":true,"chair":1,"member":{"name":"eko","id":"5001","ip":"","icon":"2","chair":1,"sex":0,"bReady":false,"jetton":40000},"isPlaying":false,"logicSeq":41}}""", Ana)).Wait(0.3);

        player.Click("Bring").Wait(0.3);

        Assert.False(player.Sees<UIGame14BuyIn>());
        Assert.Equal(LocManager.GetText(enLanguage.KEY_SEAT_HAVE_PLAYER), player.TextOf("Tip"));
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void A_seated_player_s_stand_up_button_asks_to_stand_after_the_game_and_the_answer_marks_it()
    {
        using var player = Table(H1);

        player.Click("StandUp").Wait(0.3);

        Assert.Equal([Sent((int)command.SUBS_WILL_STAND_UP, """{"betType":0,"playCardType":0,"cardList":[]}""")], player.SentWritten);
        Assert.False(player.Sees<UIGame14BuyIn>());
        player.Hears(command.SUBS_WILL_STAND_UP, """{"iCharId":1,"willStandUp":true,"logicSeq":41}""");
        Assert.Equal(LocManager.GetText(enLanguage_Big2.KEY_GAME14_WILLSTANDUP), player.TextOf("Tip"));
    }
}
