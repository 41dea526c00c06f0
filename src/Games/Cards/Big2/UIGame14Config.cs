namespace Lantern.Games.Cards.Big2;

/// <summary>The constants of Big2's table and pages: their pack, their button sounds and the art of the room cards.</summary>
public static class UIGame14Config
{
    public const string Pack = GameConfig.GAME_NAME_BIG2;

    /// <summary>The table from above on a room card.</summary>
    public const string RoomTable = "Big2/room_table";

    public static ButtonSounds Buttons => ButtonSounds.Of(enSound_BigTwo.BigTwo_Click, enSound_BigTwo.BigTwo_Close);
}
