/*
 * Shows one table type as a large button and opens a RoomPanel with that type's rooms. The item
 * starts hidden and without rooms; RoomHall calls SetRoomItemData with each room list and sets
 * Visible itself. A null wheel means a dice table, which has no result balls and clicks with
 * another sound.
 */
namespace Lantern.Games.Tables.Rooms;

/// <summary>One type of table: its limits, its players and a wheel's latest numbers. It opens the type's rooms.</summary>
public sealed class UIRoomCasinoRoulettePageItem : ThemedButton
{
    const int ResultsShown = 5;

    static readonly ButtonKind Card = new(Theme.Panel with { Edge = Palette.Gold.Faded(0.8f), EdgeWidth = 2, Radius = 20 }, Palette.Text);

    readonly int roomType;
    readonly RouletteLayout? wheel;
    readonly Label range = new(Theme.Amount with { Size = 21 }) { Name = "Range" };
    readonly PlayerCount players = new();
    readonly Row results = new Row(Space.Tight) { Justify = Align.Center, Name = "Results" }.Tall(32);
    readonly Stack parts = new Column(Space.Small).Fill();
    /// <summary>
    /// The rooms of the last list, replaced as a whole by SetRoomItemData and handed to RoomPanel
    /// on a click.
    /// </summary>
    oneRoom[] rooms = [];
    /// <summary>
    /// Null until the first list with rooms, so that the first limits are taken as they are.
    /// </summary>
    long? minBlind;
    long? maxBlind;

    public UIRoomCasinoRoulettePageItem(string gameId, int roomType, string emblem, string enterSound, RouletteLayout? wheel)
        : base(Card)
    {
        (this.roomType, this.wheel, PressedScale) = (roomType, wheel, 0.98f);
        var title = TableTitle(gameId, roomType);
        Sound = wheel is null ? LocManager.GetSoundName(ROULETTE_CLICK2) : SoundConfig.CLICK;
        // The lambda reads rooms when clicked, so the panel gets the latest list. The enterSound
        // is for the panel's buttons; the item's own click is Sound above.
        Clicked += () => RoomPanel.Open(gameId, title, rooms, new ButtonSounds(enterSound, enterSound));

        var facts = new Column(Space.Small) { Align = Align.Stretch, Justify = Align.Center }.With(
            new Label(Theme.Title with { Size = 27 }, title), new Divider(), range, players, results);
        Face.Padded(new Insets(Space.Small, 12)).Add(parts.With(new Image(Art($"room_{emblem}")).Wide(192), facts.Growing().FillWidth()));
        this.Named($"Type{emblem}").Hidden();
        facts.Arranged((column, portrait) => column.Padding = new Insets(portrait ? Space.Wide : Space.Tight, 0));
    }

    /// <summary>Takes this type's rooms from a list; false when it has none. The range of limits only ever widens.</summary>
    public bool SetRoomItemData(IEnumerable<oneRoom> roomList)
    {
        // With no match the method returns early, since Min and Max throw on an empty sequence.
        // The range, player count and balls then keep their last values, though rooms is empty.
        rooms = [.. roomList.Where(room => room.roomType == roomType)];
        if (rooms.Length == 0)
            return false;

        // Widens what earlier lists gave: limits of 10 to 500 followed by 20 to 1000 show as 10 to
        // 1000.
        minBlind = Math.Min(minBlind ?? long.MaxValue, rooms.Min(room => room.blindMin));
        maxBlind = Math.Max(maxBlind ?? long.MinValue, rooms.Max(room => room.blindMax));
        range.Text = RangeText(minBlind.Value, maxBlind.Value);
        players.Show(rooms);
        // Old balls go first, or each new list would add its balls to the last ones.
        results.DestroyChildren();
        // The balls come from the first matching room only, and at most five are shown.
        if (wheel is not null)
            results.Add(rooms[0].balls.Take(ResultsShown).Select(number => new NumberBall(wheel, number, 32)));
        return true;
    }

    protected override void Arrange(bool portrait)
    {
        this.Sized(portrait ? new Vector2(592, 186) : new Vector2(210, 384));
        parts.Axis = portrait ? Axis.Horizontal : Axis.Vertical;
        // A dice item keeps its empty results row in landscape, where it still takes part in the
        // column, and drops it in portrait.
        results.Visible = wheel is not null || !portrait;
    }
}
