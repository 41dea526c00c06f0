namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>What Big2's pages share: their pack, their button sounds and the art of the room cards.</summary>
public static class Big2Pages
{
    public const string Pack = GameConfig.GAME_NAME_BIG2;

    /// <summary>The table from above on a room card.</summary>
    public const string RoomTable = "Big2/room_table";

    public static ButtonSounds Buttons => ButtonSounds.Of(enSound_BigTwo.BigTwo_Click, enSound_BigTwo.BigTwo_Close);
}
