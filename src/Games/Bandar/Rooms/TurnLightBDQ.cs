using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Rooms;

/// <summary>The game's sign over its room list, with a light that turns slowly behind it.</summary>
sealed class TurnLightBDQ : Node
{
    const float DegreesPerSecond = 15.5f;

    public TurnLightBDQ(BandarProfile profile)
    {
        var light = new Image("BandarDaDu/turn_light") { IgnoresPointer = true }.Sized(150).Tinted(Palette.Gold.Top.Faded(0.7f));
        this.Named("TurnLight").Tall(72).Add(light, new Image(profile.Picture("logo")).Sized(168, 72));
        Clips = true;
        light.EachStep(() => light.Rotation += DegreesPerSecond / Stage.StepsPerSecond);
    }
}
