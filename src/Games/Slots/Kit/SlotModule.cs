namespace Lantern.Games.Slots.Kit;

/// <summary>A slot machine. The lobby reaches it through the slot hall.</summary>
public abstract partial class SlotModule : GameModule
{
    public abstract SlotSkin Skin { get; }

    /// <summary>What the table leaves in <see cref="GameManager.mFunc"/>, so that its machine list is opened again.</summary>
    public abstract enFunc ReturnFunc { get; }

    public override string Pack => Skin.Pack;
}
