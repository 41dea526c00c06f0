/*
 * Buys one chip pack and checks when the coins, the undelivered purchase and the store page
 * change: nothing moves on payment, everything on the server's answer.
 */
using System.Text.Json.Nodes;
using Lantern.Client.Lobby.Store;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The chip store's purchase frame and the server's answer to it, written out by hand.</summary>
public class WrittenStoreTests
{
    [Fact]
    public void A_paid_pack_is_handed_on_as_a_flat_frame_and_consumed_only_once_the_server_credits_it()
    {
        // With command 96 unheard, the only answer to the purchase is the one handed in below, so
        // the state between payment and credit can be examined.
        using var player = StoreScenes.Store("com.lantern.skin1.chips").Unhear(96).Click("Pack2/Buy").Click("OK");
        var before = LoginManager.GetInstance().mAccountBaseInfo.coin;

        player.Click("Pay").Wait(0.2);

        var sent = Assert.Single(player.SentFrames, frame => frame.StartsWith("""{"cmd":96,""", StringComparison.Ordinal));
        var frame = JsonNode.Parse(sent)!.AsObject();
        Assert.Equal(["cmd", "productId", "receipt", "transactionID"], frame.Select(field => field.Key));
        Assert.Equal("com.lantern.skin1.new2.50000gold", (string?)frame["productId"]);
        Assert.EndsWith((string)frame["transactionID"]!, (string?)frame["receipt"], StringComparison.Ordinal);
        Assert.Equal((before, true), (LoginManager.GetInstance().mAccountBaseInfo.coin, player.Sees<UIStorePage>()));
        // Two more seconds without an answer must leave the paid purchase on the undelivered list.
        Assert.Single(player.Wait(2).Purchases.Undelivered);

        player.Receive("""{"cmd":96,"addMoney":650000,"balance":1149000}""");

        // The coins must equal the answer's balance, while addMoney is the figure told in the
        // message.
        Assert.Equal(1_149_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.Empty(player.Purchases.Undelivered);
        Assert.Equal(("Purchase 650,000 success.", false), (player.TextOf("Message"), player.Sees<UIStorePage>()));
    }
}
