namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>The numbers of the machine and of the round, the latter after a mark that the game may leave out.</summary>
public sealed class MachineLabel : Box
{
    readonly string roundMark;

    readonly Label machine = new(Theme.Caption with { Color = Palette.Text }) { Name = "MachineId" };
    readonly Label round = new(Theme.Caption with { Size = 12, Tabular = true, Color = Palette.Accent }) { Name = "RoundId" };

    public MachineLabel(string roundMark = "P:")
        : base(Theme.Pill with { Radius = 12 })
    {
        this.roundMark = roundMark;
        // The round stands in a sunken strip of its own under the machine, so that a table that has not spun yet reads as a number
        // still to come rather than a stray figure.
        var strip = new Box(Theme.Pill with { Fill = Palette.Shade.Faded(0.5f), Edge = Palette.Accent.Faded(0.35f), Radius = 7 }) { round };
        this.Sized(144, 44).Padded(new Insets(Space.Small, 0)).Add(new Column(1) { machine, strip.Sized(112, 16) });
    }

    public void Show(SlotSession session)
    {
        machine.Text = $"{LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID)} {session.RoomId}";
        round.Text = $"{roundMark}{session.Period}";
    }
}
