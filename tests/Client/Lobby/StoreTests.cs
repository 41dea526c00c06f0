/*
 * Buys chips in the store through a scripted player and follows a purchase from the confirming box
 * to the CS_SUBS_ADD_CHIPS request and the success message. Tests open a scene, click nodes by
 * path and then read back texts, sent requests and Purchases.Undelivered, which holds a paid
 * receipt until it has been delivered. A payment made while the server is down must survive there
 * and go out after a login. Other tests check the wording of the boxes and the names of the packs.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

public sealed class StoreTests
{
    [Theory]
    [InlineData(5, "650,000", "com.lantern.skin5.new.50000gold")]
    [InlineData(6, "6,500", "com.lantern.skin6.new.50000gold")]
    [InlineData(23, "6,500", "com.lantern.skin23.new2.50000gold")]
    [InlineData(1, "650,000", "com.lantern.skin1.new2.50000gold")]
    public void A_pack_is_named_and_bought_by_the_variant_also_after_a_cancelled_payment(int variant, string name, string productId)
    {
        using var player = StoreScenes.Store($"com.lantern.skin{variant}.chips").Click("Pack2/Buy");
        Assert.Equal($"Do you want to buy {name} chips ?", player.TextOf("Message"));
        Assert.Equal("Purchase failed", player.Click("OK").Click("Cancel").TextOf("Message"));

        // The same player buys the same pack again, so anything left behind by the cancelled
        // attempt would show here.
        player.Click("OK").Click("Pack2/Buy").Click("OK");
        Assert.Equal(name, player.TextOf("Chips"));
        player.Click("Pay", times: 2).Wait(0.2);

        Assert.Equal(productId, Assert.Single(player.Sent<CS_SUBS_ADD_CHIPS>()).productId);
        // The box names 650,000 for the variants whose pack reads 6,500 as well.
        Assert.Equal("Purchase 650,000 success.", player.TextOf("Message"));
        Assert.Empty(player.Purchases.Undelivered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_paid_offline_is_kept_and_sent_once_after_the_next_login(bool losesTheSession)
    {
        using var player = StoreScenes.Payment();
        var before = player.Account.Balance;
        // Held from before the cut, so the later click reaches this button directly while the
        // network page is up.
        var pay = player.Find<Button>("Pay");
        player.Server.Steer.IsDown = true;
        player.Server.Steer.CutLines();
        player.WaitFor<UINetworkPage>();

        pay.Click();
        var receipt = Assert.Single(player.Wait(1).Purchases.Undelivered).Receipt;
        if (losesTheSession)
            player.WaitUntil(() => Phase.IsLogin);
        player.Server.Steer.IsDown = false;
        if (losesTheSession)
        {
            NetworkManager.ReConnect();
            // Reconnecting alone does not send the receipt; it still waits after two seconds, and
            // the login request below is what releases it.
            Assert.Single(player.Wait(2).Purchases.Undelivered);
            LoginManager.SendLoginReq(player.Setup.Account, player.Setup.Password, isLoginTwice: false);
        }

        player.Wait(10);

        Assert.Equal(receipt, Assert.Single(player.Sent<CS_SUBS_ADD_CHIPS>()).receipt);
        Assert.Equal(before + 650_000, player.Account.Balance);
        Assert.Empty(player.Purchases.Undelivered);
        Assert.DoesNotContain(player.Log.Lines, line => $"{line}".Contains(receipt, StringComparison.Ordinal));
    }

    [Fact]
    public void The_stores_boxes_read_the_same_words_in_every_language()
    {
        using var player = StoreScenes.Store();
        LocManager.SetLanguage("TH");

        player.Click("Pack2/Buy");
        Assert.Equal(("BUY", "Do you want to buy 650,000 chips ?"), Box(player, "BUY"));
        player.Click("OK").Click("Cancel");
        Assert.Equal(("Purchase Failed", "Purchase failed"), Box(player, "Purchase Failed"));

        player.Click("OK").Click("Pack2/Buy").Click("OK").Click("Pay").Wait(0.5);
        Assert.Equal(("Purchase Success", "Purchase 650,000 success."), Box(player, "Purchase Success"));
    }

    /// <summary>
    /// The page's text starts with the title, so its first characters, as many as the expected
    /// title has, are compared; a shorter text makes the slice throw.
    /// </summary>
    static (string Title, string Message) Box(Player player, string title) =>
        (player.TextOf(player.Find<UIMessageBoxPage>())[..title.Length], player.TextOf("Message"));

    [Fact]
    public void The_six_packs_are_named_by_their_chips_in_order()
    {
        using var player = StoreScenes.Store();

        string[] names = ["100,000", "275,000", "650,000", "1,400,000", "3,000,000", "8,000,000"];
        Assert.All(names.Select((name, index) => (name, index)), pack => Assert.Contains(pack.name, player.TextOf($"Pack{pack.index}")));
    }
}
