namespace Lantern.Games.Cards.Betting;

/// <summary>Picks a table's furniture: where the chip store is offered, a picture gives way to its twin in other colours.</summary>
public static class UISpecialChangeImgScp
{
    public static string Picture(string pack, string name) =>
        LoginManager.GetInstance().IsShowStore ? $"{pack}/chips_{name}" : $"{pack}/{name}";
}
