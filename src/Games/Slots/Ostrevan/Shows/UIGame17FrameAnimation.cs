using Lantern.Engine.Effects;
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using static Lantern.Rules.Ostrevan.OstrevanSymbol;

namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>What plays over the reels: moving symbols, the coins that fly to the ingots, and the red envelopes.</summary>
sealed class UIGame17FrameAnimation : Node
{
    const int AnimalFrames = 24;
    const int DragonFrames = 12;
    const int CoinFrames = 10;
    const int IngotFrames = 12;

    /// <summary>How far above the middle of the reels the ingots stand.</summary>
    const float IngotRise = 206;

    readonly OstrevanProfile profile;
    readonly OstrevanSession machine;
    readonly ReelSet reels;
    readonly TreasureShow treasures;
    readonly Node flights = new();

    /// <summary>The places of the ingots over the middle reels. Where the ingots are no meshes, they are these pictures.</summary>
    readonly Dictionary<int, UISpriteAnimation> ingots;

    public UIGame17FrameAnimation(OstrevanProfile profile, OstrevanSession machine, ReelSet reels)
    {
        (this.profile, this.machine, this.reels) = (profile, machine, reels);
        Cells = new CellAnimations(reels);
        ingots = Enumerable.Range(1, 3).ToDictionary(reel => reel, reel =>
            new UISpriteAnimation(profile.HasTreasures ? [] : profile.Skin.Frames("ingot", IngotFrames)) { FPS = 60, Loop = true }
                .At(reels.PlaceOf(new Cell(reel, 0)).X, -IngotRise));
        treasures = profile.HasTreasures
            ? new TreasureShow(profile.Skin.Picture("coin_face"), ingots.ToDictionary(ingot => ingot.Key, ingot => ingot.Value.Position))
            : new TreasureShow(profile.Skin.Picture("coin"), []);
        Add([.. ingots.Values, treasures, flights]);
    }

    public CellAnimations Cells { get; }

    /// <summary>Sets the special symbols among some cells moving, and tells the weightiest kind.</summary>
    public EnWinType PlayWinningCells(IEnumerable<Cell> cells)
    {
        var kind = EnWinType.None;
        foreach (var cell in cells)
        {
            var played = PlayScrollAni(cell);
            kind = played > kind ? played : kind;
            if (played == EnWinType.Coin)
                PlayRechargedAni(cell);
        }

        return kind;
    }

    /// <summary>Darkens the reels but for the coins among some cells, which turn.</summary>
    public void PlayFreeGameTriggerCoinTurn(IEnumerable<Cell> cells)
    {
        Cells.Clear();
        var mask = new Box(Theme.Scrim).Named("CoinMask").Sized(reels.Width, reels.Height).Faded(0);
        Cells.Add(mask);
        mask.FadeTo(1, Motion.Calm);
        foreach (var cell in cells.Distinct().Where(cell => reels.Grid[cell] == Scatter))
        {
            PlayScrollAni(cell);
            Cells.Add(new BigLight(Palette.Accent) { Position = reels.PlaceOf(cell) });
        }
    }

    /// <summary>The trigger show, from one of the coins on the middle reels.</summary>
    public void PlayJackpotTrigger()
    {
        var coins = JackpotPick.Coins(reels.Grid).ToList();
        if (coins.Count == 0)
            return;

        var coin = coins[Stage.Random.Next(coins.Count - 1)];
        if (profile.HasTreasures)
            PlayRechargedAni(coin);
        PlayFreeGameAni(coin);
    }

    /// <summary>The trigger show: a coin tumbles from its cell into the ingot above, which spins.</summary>
    public void PlayFreeGameAni(Cell? coin)
    {
        if (coin is { } cell && ingots.TryGetValue(cell.Reel, out var ingot))
            treasures.PlayTrigger(reels.PlaceOf(cell), cell.Reel, ingot.Position, onArrival: ingot.Rewind);
    }

    public void PlayRedBagFly(IEnumerable<Cell> cells, Node target) =>
        flights.Add(cells.Select(cell => new Flight(profile.Skin.Picture("envelope"), reels.PlaceOf(cell), target)));

    public void StopBothAni()
    {
        Cells.Clear();
        flights.DestroyChildren();
        treasures.Stop();
        foreach (var ingot in ingots.Values)
            ingot.Stop();
    }

    void PlayRechargedAni(Cell cell)
    {
        if (!ingots.TryGetValue(cell.Reel, out var ingot))
            return;

        profile.Play(enSound_Ostrevan.OSTREVAN_GAMBLE_FLOCK);
        flights.Add(new Flight(profile.Skin.Picture("coin"), reels.PlaceOf(cell), ingot));
    }

    EnWinType PlayScrollAni(Cell cell)
    {
        switch (reels.Grid[cell])
        {
            case Scatter when profile.HasTreasures:
                Cells.Cover(cell, new Node());
                treasures.PlayCoin3DRotation(reels.PlaceOf(cell));
                return EnWinType.Coin;
            case Scatter:
                Loop(Scatter, CoinFrames, 10, "green");
                return EnWinType.Coin;
            case Wild when WildFrames(machine.ChoiceDragonName) is { } dragon:
                Loop(dragon, DragonFrames, 20, "yellow", profile.BouncesDragons);
                return machine.IsInFreeGames ? EnWinType.Dragon : EnWinType.None;
            case var symbol when profile.CellGrounds.TryGetValue(symbol, out var ground):
                Loop(symbol, AnimalFrames, 40, ground);
                return symbol == RedEnvelope ? EnWinType.None : EnWinType.Frame;
            default:
                return EnWinType.None;
        }

        void Loop(string name, int frames, float fps, string ground, bool yoyo = false) =>
            Cells.Play(cell, profile.Skin.Frames($"symbol_{name}", frames), fps, profile.Skin.Picture($"cell_{ground}"), yoyo);
    }

    /// <summary>The frames of the wild: the plain wild before a colour is chosen, none for a name that is no colour of ours.</summary>
    static string? WildFrames(string chosen) =>
        chosen == "" ? Wild : WildDragon.Find(chosen) is { } wild ? $"{Wild}_{wild.Name}" : null;
}
