using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenPreSelectionTests
{
    static string Action(int chair, int type, long count, long left) =>
        $$"""{"iCharId":{{chair}},"betType":{{type}},"betCount":{{count}},"totalJetton":{{left}},"allPacketJetton":200000,"logicSeq":SEQ}""";

    static Player Acts(Player player, string action) =>
        player.Hears(command.SUBS_SEND_BET, action.Replace("SEQ", $"{player.Texas.Sequence.LogicSeq + 1}", StringComparison.Ordinal)).Wait(0.6);

    static readonly string[] Slots = ["FoldButton", "CheckFoldButton", "CheckButton", "CallAnyButton", "CallButton", "AllInButton"];

    [Fact]
    public void After_a_check_the_bar_offers_the_free_choices_and_a_second_press_withdraws_one()
    {
        using var player = Table();
        Acts(player, Action(3, 2, 0, 40_000));

        Assert.Equal(Slots[..4], Slots.Where(slot => player.Sees($"UserBar/{slot}")));
        var selection = player.Texas.Table.PreSelection;
        player.Click("UserBar/CheckButton");
        Assert.Equal(enPreSelection.enCheck, selection.mPreSelectIndex);
        player.Click("UserBar/CheckButton");
        Assert.Equal(enPreSelection.enSelectNull, selection.mPreSelectIndex);
        player.Click("UserBar/CheckFoldButton").Click("UserBar/CallAnyButton");
        Assert.Equal(enPreSelection.enCallAny, selection.mPreSelectIndex);
    }

    public static TheoryData<string, string, enPreSelection, string[]> Adjusted => new()
    {
        // A bet withdraws a check and turns a check-or-fold into a fold.
        { "CheckButton", Action(3, 5, 6_000, 34_000), enPreSelection.enSelectNull, ["FoldButton", "CallAnyButton", "CallButton"] },
        { "CheckFoldButton", Action(3, 5, 6_000, 34_000), enPreSelection.enFold, ["FoldButton", "CallAnyButton", "CallButton"] },
        // A bet of all the player's chips turns a call of any into all in.
        { "CallAnyButton", Action(0, 3, 66_000, 0), enPreSelection.enAllIn, ["FoldButton", "AllInButton"] },
    };

    [Theory]
    [MemberData(nameof(Adjusted))]
    public void A_standing_choice_follows_the_stakes(string choice, string action, enPreSelection after, string[] offered)
    {
        using var player = Table();
        Acts(player, Action(3, 2, 0, 40_000)).Click($"UserBar/{choice}");

        Acts(player, action);

        Assert.Equal(after, player.Texas.Table.PreSelection.mPreSelectIndex);
        Assert.Equal(offered, Slots.Where(slot => player.Sees($"UserBar/{slot}")));
    }
}
