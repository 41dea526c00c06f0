/*
 * Collects one stake and sends it to the table's game as SUBS_SEND_BET. The constructor builds the
 * controls with no limits yet; OpenStakes must follow the push to set the range and the countdown
 * that the rest reads. Slider, steps, keypad and chips all work on the one amount held by the
 * picker, which Confirm sends before it closes the page. FollowCountdown runs on each step and
 * closes the page at zero without sending anything.
 */
using System.Globalization;
using Lantern.Client.Lobby.Tables;
using Lantern.Games.Bandar.Table;
using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Bandar;
using Lantern.Rules.Rooms;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Pages;

/// <summary>
/// The player's stake against the Bandar: from the room's smallest stake to the lesser of its largest and the seat's chips,
/// by slider, plus and minus, chips that add their value, or the keypad. It closes itself when the time runs out.
/// </summary>
public sealed class BandarStakesPage : DialogPage
{
    readonly BandarProfile profile;
    readonly AmountPicker picker;
    readonly Label chipsText = new(Theme.Amount) { Name = "TableChips" };
    readonly Label minText = new(Theme.Amount with { Color = Palette.Text }) { Name = "MinStake" };
    readonly Label maxText = new(Theme.Amount with { Color = Palette.Text }) { Name = "MaxStake" };
    readonly Label seconds = new(Theme.Heading with { Size = 20, Tabular = true }) { Name = "Seconds" };
    readonly List<(TextButton Button, long Amount)> chips = [];
    /// <summary>
    /// Reads 0 until OpenStakes replaces it, so a step taken before then on a shown page would
    /// close it.
    /// </summary>
    Func<int> secondsLeft = () => 0;
    TakeInRange range;
    bool hasSent;

    public BandarStakesPage(BandarProfile profile)
        : base(KEY_GAME8BDDADU_STAKES_TITLE)
    {
        this.profile = profile;
        // The range is read through a lambda because OpenStakes sets it only later. With a Max of
        // 200, an amount of 50 puts the handle at 0.25.
        picker = BandarPages.Picker(profile, () => range.Max, clicksOnTrack: true);
        Frame.CloseButton.Sound = profile.Buttons.Close;
        var chipRow = new Row(Space.Small) { Justify = Align.Center };
        // Pictures are numbered from 1 in the order of BandarAmounts.Chips, so reordering that
        // list changes which picture an amount gets.
        foreach (var (amount, look) in BandarAmounts.Chips.Select((amount, i) => (amount, i + 1)))
        {
            var button = new TextButton(ButtonKind.Bare, MoneyConvert.GetKg(amount), () => AddChip(amount))
            {
                Name = $"Chip{amount.ToString(CultureInfo.InvariantCulture)}",
                Sound = profile.Buttons.Click,
            };
            button.Face.Insert(0, new Image($"BandarDaDu/chip_{look}").Sized(56));
            button.Face.Padding = 0;
            button.Caption.Style = Theme.Heading with { Size = 13, Outline = Palette.Ink, OutlineWidth = 2 };
            chipRow.Add(button.Sized(60));
            chips.Add((button, amount));
        }

        var clear = new TextButton(ButtonKind.Plain, KEY_GAME8BDDADU_CLEAR, picker.Rewind)
        {
            Name = "Clear",
            Sound = profile.Buttons.Click,
        };
        var confirm = new TextButton(ButtonKind.Gold, KEY_GAME8BDDADU_CONFIRM, Confirm) { Name = "Confirm", Sound = profile.Buttons.Click };
        var clock = new Node { new Image("BandarDaDu/clock").Sized(40, 44), seconds.At(0, 4) }.Sized(40, 44);
        Body.Gap = Space.Small;
        Body.Add(
            new Row(Space.Medium)
            {
                BandarPages.Figure(KEY_GAME8BDDADU_TABLE_CHIPS, chipsText),
                BandarPages.Figure(KEY_GAME8BDDADU_MIN, minText),
                BandarPages.Figure(KEY_GAME8BDDADU_MAX, maxText),
                clock,
            },
            picker,
            chipRow,
            new Row(Space.Medium) { Justify = Align.Center }.With(clear.Sized(160, 56), confirm.Sized(220, 56)));
        Add(picker.Keypad);
        EnterButton = confirm;
        this.EachStep(FollowCountdown);
    }

    /// <summary>Called right after the push, with the seconds that the table counts down.</summary>
    public void OpenStakes(long minCoin, long maxCoin, long tableChips, Func<int> countdown)
    {
        (range, secondsLeft) = (BandarAmounts.ForStake(minCoin, maxCoin, tableChips), countdown);
        (chipsText.Text, minText.Text, maxText.Text) =
            (MoneyConvert.GetThousandsSeparator(tableChips), MoneyConvert.GetThousandsSeparator(minCoin), MoneyConvert.GetThousandsSeparator(maxCoin));
        picker.StepsUpTo = profile.PlusReachesRoomMost ? maxCoin : null;
        picker.Offer(range, range.Min);
        // A chip is measured against the largest stake, not against what is left above the current
        // amount: with a Max of 500, a 500 chip stays enabled at any amount. AddChip leaves the
        // sum to the range.
        foreach (var (button, amount) in chips)
            button.Enabled = amount <= range.Max;
        // Shows the time at once rather than at the next step.
        FollowCountdown();
    }

    public long Stake => picker.Amount;

    void AddChip(long amount) => picker.Offer(range, range.AddChip(picker.Amount, amount));

    void Confirm()
    {
        if (hasSent)
            return;

        // Set before the send and not reset, so a second press or Enter on the same page sends no
        // second stake.
        hasSent = true;
        NetworkManager.SendGameMessageReq(profile.GameId, command.SUBS_SEND_BET, new CS_SUBS_SEND_BET { betCount = picker.Amount });
        Close();
    }

    void FollowCountdown()
    {
        // A countdown below zero shows as 0, and one above MostSeconds shows as MostSeconds.
        var left = Math.Clamp(secondsLeft(), 0, Table.Countdown.MostSeconds);
        seconds.Text = left.ToString(CultureInfo.InvariantCulture);
        seconds.Color = left <= 3 ? Palette.Bad : Palette.Text;
        // Without IsShown, steps that run while the page is not shown would repeat the sound and
        // the Close.
        if (left <= 0 && IsShown)
        {
            SoundManager.PlaySound(profile.Buttons.Close);
            Close();
        }
    }
}
