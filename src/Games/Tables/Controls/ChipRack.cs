namespace Lantern.Games.Tables.Controls;

/// <summary>The chips to bet with, of which the chosen one stands raised. The last takes an amount from the pad.</summary>
public sealed class ChipRack : Row
{
    /// <summary>The number of chips with a fixed value, and so the index of the one that is typed.</summary>
    public const int Presets = 6;

    const string Untyped = "?";

    readonly DealerProfile profile;
    readonly BetBook bets;
    readonly RackChip[] chips;
    IReadOnlyList<long> OneChips = [1_000, 5_000, 10_000, 50_000, 100_000, 500_000, -1];
    int CurJumpedChipsBtnIndex;
    int PreJumpedChipsBtnIndex;

    public ChipRack(DealerProfile profile, BetBook bets, Action<Phrase> showTips)
        : base(2)
    {
        (this.profile, this.bets, Justify) = (profile, bets, Align.Center);
        chips = [.. Enumerable.Range(0, Presets + 1).Select(index => new RackChip(index, () => OnBetChipsButtonClick(index)))];
        Pad = new UITakeCoinInputNumPage(amount => InputChipsCount(amount, showTips)) { Sound = profile.Sounds.ClickClip };
        Pad.Closed += InputChipsClose;
        Add(chips);
        ShowValues();
    }

    /// <summary>The number pad, which the table lays over everything else.</summary>
    public UITakeCoinInputNumPage Pad { get; }

    RackChip Custom => chips[Presets];

    public static string PictureOf(int index) => Art($"chip_{index}");

    /// <summary>Takes a room's values, unless it gives none, and chooses the first.</summary>
    public void Init(IReadOnlyList<long> oneChips)
    {
        Pad.ClosePage();
        OneChips = oneChips.Count > 0 ? oneChips : OneChips;
        ShowValues();
        SoundManager.PlaySound(profile.Sounds.ChooseChip);
    }

    // Every chip stays on the rack; one past the room's values reads as the typed chip does and hands no amount.
    void ShowValues()
    {
        foreach (var (index, chip) in chips.Index().Take(Presets))
            chip.Text = HasValue(index) ? GetKg(OneChips[index]) : Untyped;

        Custom.Text = Untyped;
        Raise(PreJumpedChipsBtnIndex = 0);

        // A room without a usable first value leaves no amount to bet, and a tap asks for one.
        if (!HasValue(0))
            bets.ClearOneChips();
    }

    bool HasValue(int index) => index < Math.Min(Presets, OneChips.Count - 1) && OneChips[index] > 0;

    void OnBetChipsButtonClick(int index)
    {
        SoundManager.PlaySound(profile.Sounds.ChooseChip);
        if (index != CurJumpedChipsBtnIndex)
        {
            PreJumpedChipsBtnIndex = CurJumpedChipsBtnIndex;
            Custom.Text = Untyped;
            Raise(index);
        }

        if (index == Presets)
            Pad.OpenPage();
    }

    void InputChipsCount(long amount, Action<Phrase> showTips)
    {
        if (amount < 1)
        {
            Pad.Visible = true;
            showTips(profile.Texts.InputError);
            return;
        }

        bets.SetOneChips(amount);
        Custom.Text = GetKg(amount);
    }

    void InputChipsClose()
    {
        if (Custom.Text == Untyped)
            Raise(PreJumpedChipsBtnIndex);
    }

    void Raise(int index)
    {
        CurJumpedChipsBtnIndex = index;
        foreach (var chip in chips)
            chip.IsRaised = chip == chips[index];
        if (HasValue(index))
            bets.SetOneChips(OneChips[index]);
    }
}
