namespace Lantern.Client.Ui;

/// <summary>Gaps and margins, in steps of eight, and the sizes of controls.</summary>
public static class Space
{
    public const float Tight = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Wide = 32;

    /// <summary>The least that a pointer has to hit.</summary>
    public const float Target = 44;

    /// <summary>The height of a button or a field.</summary>
    public const float Control = 52;
}
