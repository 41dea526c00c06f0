using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Slots.Hall;

namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>
/// The list from which a machine is picked, over the slot hall.
/// A subclass hears its game's answer and hands it to <see cref="ShowAnswer"/>.
/// </summary>
public abstract partial class MachineListPage : RoomScreen
{
    const float _ROOM_LIST_QUERY_CD_ = 20;
    const float TipSeconds = 2;

    /// <summary>Until the first answer the list shows the balance divided by this.</summary>
    const int FirstChipsDivisor = 100;

    readonly SlotModule game;
    long chips = LoginManager.GetInstance().mAccountBaseInfo.coin / FirstChipsDivisor;

    /// <summary>The machines that pass the search, in the order shown.</summary>
    public IReadOnlyList<ListedMachine> ShownMachines => table.Shown;

    /// <summary>Whether every other row of the list has a stripe.</summary>
    protected bool StripesRows { get => table.IsStriped; set => table.IsStriped = value; }

    /// <summary>The room type that was asked for, or is shown; none while the choice is the server's.</summary>
    protected int? RoomType { get; private set; }

    protected override void Start()
    {
        SoundManager.LoadSoundFromAssetBundle(game.Pack);
        Query();
        this.Every(_ROOM_LIST_QUERY_CD_, Query);
        SendLobbyWordRequest();
    }

    /// <summary>Asks for the game's notice.</summary>
    protected abstract void SendLobbyWordRequest();

    /// <summary>The number by which the chosen list is asked for.</summary>
    protected virtual int ListKey() => RoomType ?? -1;

    protected virtual void HandleRoomTypeButtonClick(int roomType)
    {
        RoomType = roomType;
        typeTabs.Light(roomType);
        Reload();
    }

    /// <summary>Empties the list and asks for it again.</summary>
    protected void Reload()
    {
        search.Text = "";
        table.Clear();
        Query();
    }

    protected void ShowAnswer(MachineList list)
    {
        (RoomType, chips) = (list.RoomType, list.Chips);

        // A room type's tab stays when a later answer names fewer.
        typeTabs.Offer(list.RoomTypes.Concat(typeTabs.Values.Skip(list.RoomTypes.Length)));
        typeTabs.Light(RoomType);
        search.Text = "";
        table.Show(list.Machines);
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS);
        if (list.Tip.Length > 0)
            UGUITools.Push<UITipsPage>().OpenTipsPage(list.Tip, TipSeconds);
    }

    protected override void OnClose() => UGUITools.Find<UIRoomSlotMachine>()?.BackToGameList();

    void Query() => LobbyManager.SendQueryRoomList(game.Id, ListKey());

    void Enter(ListedMachine machine) => LobbyManager.SendRoomEnter(game.Id, $"{machine.Number}", NoTakeIn);
}
