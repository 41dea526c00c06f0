/*
 * Opens the chip store from the lobby's cashier button under different editions, then walks
 * through a purchase. Store, Question and Payment each continue the one before, and Success and
 * Failure part at the payment page, so a change to an early step reaches all the later ones.
 */
namespace Lantern.Scenes.Lobby;

/// <summary>The chip store in its three looks, and the steps of a purchase.</summary>
public static class StoreScenes
{
    /// <summary>
    /// Swaps the application id alone and keeps the rest of the default edition.
    /// </summary>
    [Scene("lobby/store")]
    public static Player Store(string applicationId = "com.lantern.skin5.chips") =>
        Open(new PlayerSetup { Edition = edition => edition with { ApplicationId = applicationId } });

    [Scene("lobby/store-hundreds")]
    public static Player InHundreds() => Open(new PlayerSetup { Edition = Editions.Load("chips") });

    [Scene("lobby/store-skin2")]
    public static Player SecondSkin() => Open(new PlayerSetup { Edition = Editions.Load("chips2") });

    [Scene("lobby/store-skin3")]
    public static Player ThirdSkin() => Open(new PlayerSetup { Edition = Editions.Load("chips3") });

    /// <summary>
    /// Same edition as InHundreds, so the pictures differ just by CanPurchase.
    /// </summary>
    [Scene("lobby/store-unavailable")]
    public static Player Unavailable() => Open(new PlayerSetup { Edition = Editions.Load("chips"), CanPurchase = false });

    [Scene("lobby/store-question")]
    public static Player Question() => Store().Click("Pack2/Buy").Wait(0.5);

    [Scene("lobby/store-payment")]
    public static Player Payment() => Question().Click("OK").Wait(0.5);

    [Scene("lobby/store-success")]
    public static Player Success() => Payment().Click("Pay").Wait(0.5);

    [Scene("lobby/store-failure")]
    public static Player Failure() => Payment().Click("Cancel").Wait(0.5);

    static Player Open(PlayerSetup setup) => Player.InLobby(setup).Click("Cashier").Wait(1);
}
