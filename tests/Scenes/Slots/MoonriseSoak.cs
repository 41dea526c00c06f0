namespace Lantern.Scenes.Slots;

/// <summary>Plays slot 17 in its second edition.</summary>
[Soak("slot1017")]
public sealed class MoonriseSoak : OstrevanSoak
{
    protected override bool IsMoonrise => true;
}
