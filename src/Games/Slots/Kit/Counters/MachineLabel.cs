namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>The numbers of the machine and of the round, the latter after a mark that the game may leave out.</summary>
public sealed class MachineLabel : Box
{
    readonly string roundMark;

    readonly Label machine = new(Theme.Caption with { Color = Palette.Text }) { Name = "MachineId" };
    readonly Label round = new(Theme.Caption with { Size = 12, Tabular = true, Color = Palette.Text.Faded(0.75f) }) { Name = "RoundId" };

    public MachineLabel(string roundMark = "P:")
        : base(Theme.Pill with { Radius = 12 })
    {
        this.roundMark = roundMark;
        this.Sized(144, 44).Padded(new Insets(Space.Small, 0)).Add(new Column { machine, round });
    }

    public void Show(SlotSession session)
    {
        machine.Text = $"{LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID)} {session.RoomId}";
        round.Text = $"{roundMark}{session.Period}";
    }
}
