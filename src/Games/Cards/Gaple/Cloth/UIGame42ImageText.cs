using System.Globalization;

namespace Lantern.Games.Cards.Gaple.Cloth;

/// <summary>A number drawn with the table's digit pictures, centred; one longer than its places shows only its first digits.</summary>
public sealed class UIGame42ImageText : Node
{
    readonly Image[] places;
    readonly Vector2 digitSize;

    public UIGame42ImageText(int placeCount, float digitHeight)
    {
        IgnoresPointer = true;
        digitSize = new Vector2(digitHeight * 2 / 3, digitHeight);
        places = [.. Enumerable.Range(0, placeCount).Select(_ => new Image().Sized(digitSize).Hidden())];
        this.Named("Digits").Sized(placeCount * digitSize.X, digitHeight).Add(places);
    }

    /// <summary>What the number reads; a sign or any other character is left blank.</summary>
    public string Value { get; private set; } = "";

    public void SetIntValue(int value)
    {
        Value = value.ToString(CultureInfo.InvariantCulture);
        var shown = Math.Min(Value.Length, places.Length);
        var left = -shown * digitSize.X / 2;
        for (var i = 0; i < places.Length; i++)
        {
            var place = places[i];
            place.Visible = i < shown && char.IsAsciiDigit(Value[i]);
            if (!place.Visible)
                continue;
            place.Source = $"Gaple/digit_{Value[i]}";
            place.At(left + ((i + 0.5f) * digitSize.X), 0);
        }
    }
}
