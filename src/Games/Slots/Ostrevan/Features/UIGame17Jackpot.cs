/*
 * Shows the jackpot pick's cards, pools, bet and win. A click only sends the card's place; the
 * face arrives in the shared CardPick, which must hold it before SetJackpotOneTurn is called. All
 * delayed lighting goes through the one field highlighting, so a new turn or the final win
 * replaces whatever is still pending.
 */
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Games.Slots.Ostrevan.Shows;
using Lantern.Protocol.OstrevanProto;
using static Lantern.Games.Slots.Kit.enLanguage_SlotTable;

namespace Lantern.Games.Slots.Ostrevan.Features;

/// <summary>The jackpot pick: twelve cards under the four pools. Its win is in chips, as the pools are.</summary>
public sealed class UIGame17Jackpot : FeaturePage
{
    const float _TEXT_JUMP_TIME_LONG_ = 3;

    readonly OstrevanSession machine;
    readonly CardPick pick;
    readonly PickCard[] cards;
    readonly PoolBoard pools;
    readonly ChipCounter totalWin = new(Readout.Figure) { Name = "JackpotTotalWin" };
    Activity? highlighting;

    public UIGame17Jackpot(OstrevanProfile profile, OstrevanSession machine, CardPick pick)
        : base(profile, pick)
    {
        (this.machine, this.pick, pools) = (machine, pick, new PoolBoard(Skin));
        totalWin.Steps = Skin.Counts;
        // A card's index is its place in the pick, and faces already known are shown open.
        cards =
        [
            .. pick.Faces.Select((face, place) =>
                new PickCard(Skin, face, () => machine.SendJackpotTurnOver(place)).Named($"Card{place}")),
        ];
        var label = new MachineLabel();
        label.Show(machine);
        var totalBet = new Label(Readout.Figure, machine.TotalBetText(machine.Bet));
        Content.Add(
            pools.At(new Spot(0, -284, 0, -430)),
            new Label(Skin.Title with { Size = 44 }, enLanguage_Table.KEY_JACKPOT).At(new Spot(0, -216, 0, -326)),
            Hint(KEY_PICK_HINT).At(new Spot(0, -174, 0, -284)),
            new Grid(6, Space.Large).With(cards).Arranged((grid, portrait) => grid.Columns = portrait ? 3 : 6).At(new Spot(0, 32, 0, 104)),
            new Row(Space.Medium) { label, Plate(KEY_TOTAL_BET, totalBet), Plate(KEY_WIN, totalWin) }.At(new Spot(0, 264, 0, 516)));
        // Lights at once the matches among cards that were open when the page was built.
        ShowSelectShow();
    }

    public override void Show()
    {
        pools.Show(machine.Pools);
        Content.IgnoresPointer = !machine.IsMyPlayNow || pick.Award is not null;
        // Only face-down cards blink, and none do while an answer is awaited or after the award.
        for (var place = 0; place < cards.Length; place++)
            cards[place].Blinks = pick.Faces[place] is null && pick.Award is null && !machine.Link.IsWaiting;
    }

    /// <summary>Turns a card; its match lights up when it lies flat again.</summary>
    public void SetJackpotOneTurn(int place)
    {
        SoundManager.StopSound(Profile.Sound(enSound_Ostrevan.OSTREVAN_GAMBLE_TURN));
        Profile.Play(enSound_Ostrevan.OSTREVAN_GAMBLE_TURN);
        // Throws if the face has not yet been entered in the pick.
        cards[place].Turn(pick.Faces[place]!.Value, Profile.PickFaceSeconds);

        // The match of the card before, still waiting for its card to lie flat, lights now.
        if (highlighting is { IsRunning: true })
            Glow(other => other != place && pick.IsMatched(other, passedOver: place));
        // Stopped only after the check above, which asks whether it was still running. If the new
        // card completes a pair, both cards light after the new delay, not before.
        highlighting?.Stop();
        highlighting = this.After(Profile.MatchDelay, ShowSelectShow);
    }

    /// <summary>Lights the cards of the pool that is won, and no others.</summary>
    public void ShowWinSelect(enJackPotDragon pool)
    {
        // A pending match lighting would otherwise come later and light pairs of other pools too.
        highlighting?.Stop();
        Glow(_ => false);
        // The pause is taken off the delay: 1 s less a pause of 0.4 s would leave 0.6 s, and a
        // longer pause gives zero.
        highlighting = this.After(Math.Max(0, Profile.MatchDelay - Profile.PauseAfterPick), () => Glow(place => pick.Faces[place] == pool));
    }

    public void CountTotalWin(long chips) => totalWin.CountTo(chips, _TEXT_JUMP_TIME_LONG_);

    void ShowSelectShow() => Glow(place => pick.IsMatched(place));

    /// <summary>
    /// Sets every card, so those that fail the test are put out.
    /// </summary>
    void Glow(Predicate<int> isLit)
    {
        for (var place = 0; place < cards.Length; place++)
            cards[place].Glow(isLit(place) ? pick.Faces[place] : null);
    }
}
