using System.Globalization;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Presses on the stakes and buy-in pages, written as short words.</summary>
static class AmountPresses
{
    /// <summary>"=N" types N on the keypad; "@v" presses the slider at v of its length; anything else is clicked.</summary>
    public static Player Enter(this Player player, string press)
    {
        if (press.StartsWith('='))
        {
            player.Click("OpenKeypad").Wait(0.3);
            foreach (var digit in press[1..])
                player.Click($"Keypad/{digit}");
            return player.Click("Keypad/OK").Wait(0.3);
        }

        if (press.StartsWith('@'))
        {
            var track = player.Find("Slider").CanvasBounds;
            var at = float.Parse(press[1..], CultureInfo.InvariantCulture);
            return player.ClickAt(new Vector2(track.Left + (track.Width * at), track.Top + (track.Height / 2))).Wait(0.1);
        }

        return player.Click(press).Wait(0.1);
    }
}
