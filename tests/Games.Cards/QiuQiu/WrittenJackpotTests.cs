/*
 * Plays the jackpot stake buttons against written answers, keeping the request that goes out apart
 * from the stake that stands as chosen. A click sends a request of subcommand 6, and the tests
 * speak SUBS_BUY_JACKPOT themselves, so the choice can be read on either side of the answer. The
 * chips given to Table decide which levels may be asked for.
 */
using Lantern.Games.Cards.QiuQiu;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenJackpotTests
{
    static int Chosen(Player player) => player.Find<UIGame5Root>().Table.Jackpot.Chosen;

    [Fact]
    public void A_stake_that_the_chips_cover_is_sent_and_only_the_answer_ticks_it()
    {
        using var player = Table();

        player.Click("JackpotLevel3").Wait(0.3);
        Assert.Equal([Sent(6, """{"jackpotVal":500}""")], player.SentWritten);
        Assert.Equal(0, Chosen(player));

        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":true,"jackpotVal":500}""");
        Assert.Equal(500, Chosen(player));
        // A refusal leaves the standing stake alone: 500 stays although the answer names 200. The
        // accepted 0 after it clears the choice.
        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":false,"jackpotVal":200}""");
        Assert.Equal(500, Chosen(player));
        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":true,"jackpotVal":0}""");
        Assert.Equal(0, Chosen(player));
    }

    [Fact]
    public void A_stake_beyond_the_chips_is_refused_on_every_level_unless_it_is_the_one_ticked()
    {
        using var player = Table(all: 150);

        player.Click("JackpotLevel2").Wait(0.3).Click("JackpotLevel3").Wait(0.3);
        Assert.Empty(player.SentWritten);
        player.Click("JackpotLevel1").Wait(0.3);
        Assert.Equal([Sent(6, """{"jackpotVal":100}""")], player.SentWritten);

        // Cleared so that the next click is compared alone: with 200 ticked, its button sends 200
        // although the chips are 150.
        player.SentFrames.Clear();
        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":true,"jackpotVal":200}""").Click("JackpotLevel2").Wait(0.3);
        Assert.Equal([Sent(6, """{"jackpotVal":200}""")], player.SentWritten);
    }
}
