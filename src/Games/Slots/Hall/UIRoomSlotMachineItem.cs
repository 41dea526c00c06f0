/*
 * Shows one slot game as a picture with two overlays of which one is visible at a time: the
 * players and pool counters, or a lock. The tile starts locked; the hall passes each matching
 * entry of its polled answer to SetItemHaveGame, which unlocks it and sends the counters to the
 * new amounts. Nothing in the class locks it again. With m_IsNeedUseFake set, the pool amounts are
 * left aside and Start runs a routine on the plates that moves their counters instead.
 */
using Lantern.Client.Resources.Screens;
using Lantern.Engine.Effects;
using Lantern.Client.Lobby.Carousel;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Hall;

/// <summary>A game's tile in the slot hall: whether it is on offer, its players and its pools. It is named by the game's id.</summary>
public sealed class UIRoomSlotMachineItem : Node
{
    public static readonly Vector2 FullSize = new(320, 420);

    /// <summary>What the upper and the lower counter wander around when they show no real amounts.</summary>
    static readonly int[] WalkCentres = [876_354_290, 53_214_795];

    readonly Image picture;
    readonly Node m_HaveGameAndShowRoot = new Node().Fill();
    readonly Node m_NoGameAndHideRoot;
    readonly Label m_TotalPlayerText = new(Theme.Amount with { Color = Palette.Text }) { Name = "Players" };
    readonly ParticleEmitter sparkle = new ParticleEmitter(GameTile.Sparks).Sized(280, 270).At(Anchor.Top, 0, Space.Medium);
    /// <summary>
    /// Plates stand in the order of the game's SharedPools. Amounts and walk centres are matched to
    /// them by position alone, so a change of order there moves figures to other plates.
    /// </summary>
    readonly PoolPlate[] pools;

    public UIRoomSlotMachineItem(SlotModule game)
    {
        (Game, Name) = (game, game.Id);
        picture = new Image(game.HallTile).Fill();
        pools = [.. game.SharedPools.Select((pool, index) => new PoolPlate(game.Skin, pool, 22).Named($"Pool{index}").Tall(46))];
        var players = new Box(Theme.LitPlate with { Radius = Skin.Round, Edge = game.Skin.Metal })
        {
            new Row(Space.Small) { new Icon("users", 20).Tinted(game.Skin.Metal.Middle), m_TotalPlayerText },
        };
        var counters = new Column(Space.Tight) { Align = Align.Stretch }.With(pools).Wide(256).At(Anchor.Bottom, 0, -18);
        m_HaveGameAndShowRoot.Add(sparkle, counters, players.Padded(new Insets(16, 5)).At(Anchor.Top, 0, -12));
        m_NoGameAndHideRoot = new Row(Space.Small) { new Icon("lock"), new Label(Theme.Heading, enLanguage_SlotHall.KEY_SLOTS_NO_GAME) }
            .At(Anchor.Bottom, 0, -52).Named("NoGame");
        Download = new UIDoItemDownScp(game.Pack) { Display = () => new Image(game.HallTile).Sized(FullSize * 0.8f) };
        this.Sized(FullSize).Add(picture, m_HaveGameAndShowRoot, m_NoGameAndHideRoot, Download);
        // Settles both overlays before the first answer, so that HasGame is false and the hall
        // ignores a tap on the tile until the server lists the game.
        SetItemStatus(hasGame: false);
        this.Every(Motion.Quick, KeepSparkling);
    }

    public SlotModule Game { get; }

    public UIDoItemDownScp Download { get; }

    /// <summary>Whether the server has listed the game.</summary>
    public bool HasGame => m_HaveGameAndShowRoot.Visible;

    /// <summary>Makes the counters wander by themselves, in place of the server's amounts.</summary>
    public bool m_IsNeedUseFake { get; init; }

    public void SetItemHaveGame(SoltUnitInfo info)
    {
        SetItemStatus(hasGame: true);
        m_TotalPlayerText.Text = $"{info.playerCnt}";
        if (m_IsNeedUseFake)
            return;

        // Zip ends with the shorter side: a plate without an amount keeps its figure, and an
        // amount without a plate is dropped.
        foreach (var (plate, amount) in pools.Zip(Game.ReadSharedPools(info.privateData)))
            plate.CountTo(amount);
    }

    protected override void Start()
    {
        // The flag is tested here because an init property gets its value only after the
        // constructor has run.
        if (!m_IsNeedUseFake)
            return;

        // There are two centres, so a third plate would stand still.
        foreach (var (plate, centre) in pools.Zip(WalkCentres))
            plate.Run(PlayFakeTextJump(plate.Counter, centre));
    }

    /// <summary>Steps mostly upwards, and back whenever it has strayed by more than the longest step.</summary>
    IEnumerable<Wait> PlayFakeTextJump(UIGame17ImageNumberText counter, int centre)
    {
        const int LongestStep = 7_777_777;
        (counter.Amount, counter.Steps) = (centre, CountSteps.Nearest);
        while (true)
        {
            var stray = counter.Amount - centre;
            // Next excludes its upper bound, so -3 to 6 gives ten values, three of them negative:
            // three steps in ten go down. Beyond the longest step the way is back: with centre
            // 53,214,795 and the counter at 61,500,000, the stray of 8,285,205 exceeds 7,777,777
            // and the direction is -1.
            var direction = Math.Abs(stray) > LongestStep ? -Math.Sign(stray) : Stage.Random.Next(-3, 7) < 0 ? -1 : 1;
            var target = counter.Amount + (direction * Stage.Random.Next(1, LongestStep));
            yield return Wait.Seconds(Stage.Random.NextSingle());
            yield return counter.CountTo(target, PoolPlate.CountSeconds).Eased(Ease.Linear);
        }
    }

    void SetItemStatus(bool hasGame)
    {
        // This visibility is also the stored state that HasGame reads, so hiding the node for
        // another reason would make the game count as not offered.
        m_HaveGameAndShowRoot.Visible = hasGame;
        m_NoGameAndHideRoot.Visible = picture.Greyed = !hasGame;
    }

    void KeepSparkling()
    {
        // Runs on a timer, so the sparks follow a change at the next tick. The IsEmitting test
        // keeps a running emitter from being started again each time.
        if (!HasGame || !HangingLantern.IsWatched(this))
            sparkle.Stop();
        else if (!sparkle.IsEmitting)
            sparkle.Play();
    }
}
