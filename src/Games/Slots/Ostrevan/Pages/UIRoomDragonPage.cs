/*
 * Lists the machines of a room type and level, with the two pools that they share. The page asks
 * for a list by one number that packs type and level: ListKey makes it, and
 * HandleQueryRoomListEvent takes the answer's number apart again. Each answer also brings the
 * levels of the types, which fill the tabs and guide the next key. A tap on a level or a type
 * changes the level before the list is asked for again.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.OstrevanProto;
using static Lantern.Client.Resources.enLanguage_OSTREVAN;
using command = Lantern.Protocol.ClientProto.command;
using SC_SUBS_QUERY_ROOMLIST = Lantern.Protocol.OstrevanProto.SC_SUBS_QUERY_ROOMLIST;

namespace Lantern.Games.Slots.Ostrevan.Pages;

/// <summary>The machine list of slot 17, in either edition. Each room type has levels, whose machines share a Grand and a Major.</summary>
[Page(S_ROOMPAGE_SLOTMACHINE_OSTREVAN)]
public sealed class UIRoomDragonPage : MachineListPage
{
    public const string S_ROOMPAGE_SLOTMACHINE_OSTREVAN = "UIRoomOstrevanForVertical";

    /// <summary>A list's key is its room type times this, plus its level.</summary>
    const int KeysPerType = 1000;

    readonly NumberTabs levelTabs;
    readonly PoolPlate[] pools;
    /// <summary>
    /// The levels of each room type from the latest answer that had them; empty until then.
    /// </summary>
    RoomTyJackPot[] levelsOfTypes = [];
    /// <summary>
    /// The level asked for, or -1 when the type has just changed and none is chosen.
    /// </summary>
    int level;

    /// <summary>
    /// The module is made here so that the private constructor can give it to the base class and
    /// use it too.
    /// </summary>
    public UIRoomDragonPage()
        : this(new OstrevanModule())
    {
    }

    UIRoomDragonPage(OstrevanModule game)
        : base(game, KEY_GAME17_JACKPOT_2, KEY_GAME17_JACKPOT_3)
    {
        pools = [.. game.SharedPools.Select((pool, index) => new PoolPlate(game.Skin, pool, 36).Named($"Pool{index}").Tall(76))];
        foreach (var plate in pools)
            plate.Counter.Steps = game.Skin.Counts;
        levelTabs = new NumberTabs("R", game.Skin.Click, HandleJackpotButtonClick).Named("Levels");
        Showcase.Add(pools);
        Filters.Insert(0, levelTabs.Growing(0.9f));
    }

    protected override void Start()
    {
        // The handler is set before the base class starts, so that it is in place for any answer
        // that the start brings about.
        this.On<SC_SUBS_QUERY_ROOMLIST>(GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME17, HandleQueryRoomListEvent);
        base.Start();
    }

    protected override void SendLobbyWordRequest() =>
        NetworkManager.Send(new CS_SUBS_LOBBY_WORD_7POKER { cmd = command.CMD_LOBBY_WORD_OSTREVAN });

    protected override int ListKey()
    {
        // Before the first answer no type or level is known, and 0 asks without naming either.
        if (levelsOfTypes.Length == 0)
            return 0;

        // A type without levels asks for its level 0: a key below its own would name the type before it.
        var levels = Array.Find(levelsOfTypes, entry => entry.roomType == RoomType)?.jackpotList ?? [];
        // The chosen level stands if the type has it; otherwise the first one does. For type 2
        // with levels 1, 2 and 5, a level of -1 becomes 1, and the key is 2001. Without levels, -1
        // becomes 0 and the key 2000; left as it was, it would give 1999, a key of type 1.
        var asked = levels.Length == 0 ? Math.Max(level, 0) : levels.Contains(level) ? level : levels[0];
        return (RoomType.GetValueOrDefault() * KeysPerType) + asked;
    }

    protected override void HandleRoomTypeButtonClick(int roomType)
    {
        // The old level belongs to the old type, so it is cleared before the base class handles
        // the tap and may ask for a key.
        levelTabs.Light(level = -1);
        base.HandleRoomTypeButtonClick(roomType);
    }

    void HandleJackpotButtonClick(int chosen)
    {
        level = chosen;
        Reload();
    }

    void HandleQueryRoomListEvent(SC_SUBS_QUERY_ROOMLIST answer)
    {
        (var roomType, level) = Math.DivRem(answer.roomType, KeysPerType);
        // The levels are matched to the types by place. A type that the list lacks counts as the
        // first.
        var place = Math.Max(0, Array.IndexOf(answer.roomTypeList, roomType));
        // If the answer has no levels at that place, the earlier levels and tabs stay.
        if (place < answer.jackpotRoomType.Length)
        {
            levelsOfTypes = answer.jackpotRoomType;
            levelTabs.Offer(levelsOfTypes[place].jackpotList);
        }

        levelTabs.Light(level);
        // SharedPools must give the Grand first and the Major second, as the plates are filled by
        // place.
        pools[0].CountTo(answer.GrandScore);
        pools[1].CountTo(answer.MajorScore);
        var machines = answer.roomList.Select(room => new ListedMachine(room.roomId, room.playerName, room.MinorScore, room.MiniScore));
        ShowAnswer(new MachineList(roomType, answer.roomTypeList, [.. machines], answer.showJetton, answer.willShowMessage));
    }
}
