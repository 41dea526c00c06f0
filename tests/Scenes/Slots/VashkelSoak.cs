using Lantern.Games.Slots.Vashkel;
using Lantern.Games.Slots.Vashkel.Model;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Games.Vashkel;

namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 20 on its own reels: spins, holds, taps on the reels and the backdrop, series.</summary>
[Soak("slot20")]
public class VashkelSoak : SlotSoak<UIGame20Root, VashkelSession>
{
    const long Fortune = 100_000_000;

    VashkelMachine machine = null!;

    protected virtual string GameId => "20";

    protected override SlotMachine Machine => machine;

    /// <summary>Holds move no chips, and the client sends three after every spin.</summary>
    protected override IReadOnlyList<int> HarmlessSubcmds => [19];

    public override Player Start()
    {
        var player = VashkelMoves.AtMachine(GameId, setup: new PlayerSetup { Chips = Fortune });
        (machine = player.VashkelMachine).Unstacked = null;
        return player;
    }

    protected override void Play(UIGame20Root root)
    {
        var random = Player.Stage.Random;
        switch (random.Next(6))
        {
            case 0:
                Player.TryClick($"Hold{random.Next(3)}");
                break;
            case 1:
                Player.TryClick($"Reel{random.Next(3)}");
                break;
            case 2:
                Player.TryClick("WinBox");
                break;
            default:
                base.Play(root);
                break;
        }
    }
}

/// <summary>Plays slot 19.</summary>
[Soak("slot19")]
public sealed class OrchardSoak : VashkelSoak
{
    protected override string GameId => "19";
}
