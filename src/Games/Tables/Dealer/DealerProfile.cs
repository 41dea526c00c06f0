namespace Lantern.Games.Tables.Dealer;

/// <summary>All in which one dealer game differs from the others.</summary>
public abstract class DealerProfile
{
    public abstract string GameId { get; }

    /// <summary>What the names of the game's backdrop and cloth begin with.</summary>
    public abstract string ArtName { get; }

    public abstract DealerTexts Texts { get; }

    public abstract DealerSounds Sounds { get; }

    /// <summary>Where the areas lie on the cloth, and what is printed on them.</summary>
    public abstract BoardDesign Design { get; }

    /// <summary>Whether the status line has the clock, the unconfirmed total and the period over the video, and bare seconds.</summary>
    public virtual bool HasFullStatus => false;

    public virtual bool AnnouncesConfirm => true;

    /// <summary>Whether the board tilts into a result gradually, when it still lies flat, as after entering at a result.</summary>
    public virtual bool EasesIntoResult => false;

    /// <summary>Whether a missing video address takes a playing stream off.</summary>
    public virtual bool TakesEmptyAddress => false;

    /// <summary>Whether Q and W on a keyboard ask for the upright and the wide table.</summary>
    public virtual bool TurnsByKeys => false;

    /// <summary>What the table asks for once more when it starts, after the room has been read; none for most.</summary>
    public virtual (Enum Subcmd, object Record)? StartRequest => null;

    /// <summary>The code by which a broadcast picks this type of table.</summary>
    public virtual string TableType => "";

    /// <summary>The areas and what wins on them, under a room's rules.</summary>
    public abstract BetLayout LayoutOf(PveRoomRouletteInfo room);

    /// <summary>The odds that the table shows, by bet type.</summary>
    public virtual IReadOnlyList<float> OddsOf(PveRoomRouletteInfo room) => room.odds;

    /// <summary>Whether a room says that its overall limits hold for every area.</summary>
    public virtual bool HasFlatLimits(PveRoomRouletteInfo room) => room.blindMaxLists is [0, ..];

    /// <summary>The data pages in the order of their buttons; the first stands beside the table in landscape.</summary>
    public abstract IReadOnlyList<DataPage> CreatePages(DealerModel table);

    /// <summary>The chapters of the rules page; none for a game without one.</summary>
    public virtual IReadOnlyList<RuleChapter> RulesOf(DealerModel table) => [];

    /// <summary>A valid result as a picture, of a given height; the large one may show more.</summary>
    public abstract Node CreateOutcome(int[] ball, float height, bool isLarge);

    /// <summary>The dealer's call of a valid result, if there is one.</summary>
    public virtual Enum? CallOf(int[] ball) => null;

    /// <summary>The size of the board while betting is closed in landscape, as a part of its own.</summary>
    public virtual float TiltedScale => 0.93f;

    /// <summary>The seconds between the light of one winning area and the next.</summary>
    public virtual float PauseAfter(BetArea area) => 0;
}
