/*
 * Covers how a tile's number is read as two halves, and how its look decides which parts show and
 * whether it can be picked up. The first test needs only the number; the others build a tile by
 * hand, with a table's stage made current first, and read its state after changing its look.
 */
using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenTileLookTests
{
    [Theory]
    [InlineData(5, 5, 0, false)]
    [InlineData(12, 2, 1, false)]
    [InlineData(66, 6, 6, true)]
    [InlineData(33, 3, 3, true)]
    [InlineData(34, 4, 3, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(50, 0, 5, false)]
    public void A_code_is_its_upper_half_in_tens_and_its_lower_in_units(int code, int lower, int upper, bool isDouble)
    {
        // 34 is upper 3 and lower 4. A code under ten has an upper half of 0, so 5 is 0-5 and 50
        // is 5-0: both are valid codes for the same two halves.
        Assert.Equal((lower, upper, isDouble, true), (TileCode.Lower(code), TileCode.Upper(code), TileCode.IsDouble(code), TileCode.IsTile(code)));
    }

    public static TheoryData<string, bool> Looks => new()
    {
        { "grey", false },
        { "lit", false },
        { "plain", true },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Grey_and_lit_tiles_keep_their_face_but_only_a_plain_one_can_be_picked_up(string look, bool canPick)
    {
        using var player = Room501.Table();
        player.Stage.MakeCurrent();
        var tile = new UIGame42Card(12);
        // Every row starts from grey, so the plain row also proves that picking up comes back.
        tile.ShowCardGray();
        if (look == "lit")
            tile.ShowCardLightmask();
        else if (look == "plain")
            tile.ShowCardDefault();

        Assert.Equal((canPick, 12), (tile.IsCanClick, tile.CardPoint));
        Assert.True(tile.State.HasFlag(EnCardState.Front));
    }

    [Theory]
    [InlineData(EnCardState.Back | EnCardState.Mask, false, false, true)]
    [InlineData(EnCardState.Back, true, false, false)]
    [InlineData(EnCardState.Hide, false, false, false)]
    public void The_back_shows_only_as_the_whole_look_and_no_look_but_the_plain_face_can_be_picked_up(EnCardState look, bool back, bool face, bool mask)
    {
        using var player = Room501.Table();
        player.Stage.MakeCurrent();
        var tile = new UIGame42Card(34);

        // Back together with Mask shows the mask alone, so the back depends on the whole value and
        // not on its flag. Hide turns the three parts off, yet the tile itself stays Visible and
        // keeps its number.
        tile.SetCardStatus(look);

        bool Shows(string part) => tile.Descendants().Single(node => node.Name == part).Visible;
        Assert.Equal((back, face, mask), (Shows("CardBack"), Shows("CardFront"), Shows("CardMask")));
        Assert.Equal((false, true, 34), (tile.IsCanClick, tile.Visible, tile.CardPoint));
    }
}
