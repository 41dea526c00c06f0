namespace Lantern.Rules.Lottery;

/// <summary>Why some digits are too few to be arranged.</summary>
public enum Shortage
{
    None,
    ThreeDigitsFor4D,
    TwoDigitsFor4DAnd3D,
    UnderTwoDigits,
}
