/*
 * Feeds the lobby hand-written pushes and checks the jackpot, the unread mail box, the back key,
 * the polling and the balance widget. Commands are unheard where the server's own replies could
 * overwrite the values under test. The balance widget draws on LoginManager's shared account, so
 * its test changes that account, raises the matching GlobalEventNotify event and waits before it
 * reads the text.
 */
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The lobby screen against pushes written out by hand.</summary>
public class WrittenLobbyTests
{

    /// <summary>
    /// Values above 999,999,999 are held at that figure, so 1,234,567,890 reads the same as the
    /// limit itself.
    /// </summary>
    [Theory]
    [InlineData("Grand", 1_234_567_890, "999,999,999")]
    [InlineData("Grand", 999_999_999, "999,999,999")]
    [InlineData("Mini", 5_000, "5,000")]
    [InlineData("Mini", 0, "0")]
    public void The_jackpot_is_shown_with_separators_up_to_nine_nines(string name, long coin, string shown)
    {
        using var player = LobbyScenes.Showcase().Unhear(44)
            .Receive($$$"""{"cmd":44,"body":{"name":"{{{name}}}","coin":{{{coin}}}}}""").Wait(3);

        Assert.Equal((name, shown), (player.TextOf("JackpotName"), player.TextOf("JackpotValue")));
    }

    [Theory]
    [InlineData(3, "3")]
    [InlineData(1234, "1234")]
    public void Unread_mail_is_counted_in_a_box_that_leads_to_the_mail(int count, string shown)
    {
        using var player = LobbyScenes.Showcase().Receive("""{"cmd":92,"isHaveUnreadMail":false,"unreadMailCount":0}""");
        Assert.False(player.Sees<UIMessageBoxPage>());

        player.Receive($$"""{"cmd":92,"isHaveUnreadMail":true,"unreadMailCount":{{count}}}""");

        var box = player.TextOf(player.Find<UIMessageBoxPage>());
        Assert.Contains(LocManager.GetText((enLanguage)355), box);
        // The count replaces {0} as plain digits: 1234 gets no separator, unlike the jackpot.
        Assert.Contains(LocManager.GetText((enLanguage)358).Replace("{0}", shown, StringComparison.Ordinal), box);
    }

    [Fact]
    public void The_back_key_over_a_box_fills_that_box_with_the_log_out_question_and_again_leaves_it_be()
    {
        using var player = LobbyScenes.Showcase().Receive("""{"cmd":92,"isHaveUnreadMail":true,"unreadMailCount":3}""");

        player.Key(Key.Escape).Wait(0.3);
        Assert.Contains(LocManager.GetText(enLanguage.KEY_ESCAPE_LOBBY), player.TextOf(player.Find<UIMessageBoxPage>()));
        player.Key(Key.Escape).Wait(0.3);
        // The second press finds the question already up and must not stack another box.
        Assert.Single(player.FindAll<UIMessageBoxPage>());

        player.Click("Cancel").Wait(0.3);
        Assert.False(player.Sees<UIMessageBoxPage>());
        Assert.False(Phase.IsLogin);

        // A page between the box and the lobby is not what the key closes.
        UGUITools.Push(UGUITools.S_MAILPAGE);
        UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK, enLanguage.KEY_NOTICE_TITLE, "Busy");
        player.Wait(0.3).Key(Key.Escape).Wait(0.3);
        Assert.Contains(LocManager.GetText(enLanguage.KEY_ESCAPE_LOBBY), player.TextOf(player.Find<UIMessageBoxPage>()));
        Assert.True(UGUITools.IsExist(UGUITools.S_MAILPAGE));
    }

    [Fact]
    public void The_jackpot_is_asked_for_every_ten_seconds_and_the_balance_every_eleven_each_on_the_frame_after_its_time()
    {
        using var player = LobbyScenes.Home().Unhear(44, 81);
        player.SentFrames.Clear();
        var (jackpot, balance) = (new List<int>(), new List<int>());
        for (var step = 0; step < 25 * Stage.StepsPerSecond; step++)
        {
            // The count before the step marks where this step's frames begin, so a frame is filed
            // under the step that sent it; other commands fall into a throwaway list.
            var sent = player.SentFrames.Count;
            player.Step();
            foreach (var frame in player.SentFrames.Skip(sent))
                (frame == """{"cmd":38}""" ? jackpot : frame == """{"cmd":81}""" ? balance : []).Add(step);
        }

        // Ten seconds at 60 steps are 600, and the request leaves on the following step, hence
        // 601; the balance's 661 comes from eleven seconds likewise. With fewer than two requests
        // the list would be empty and the check would fail.
        Assert.Equal([601], jackpot.Zip(jackpot.Skip(1), (first, next) => next - first).Distinct());
        Assert.Equal([661], balance.Zip(balance.Skip(1), (first, next) => next - first).Distinct());
    }

    [Fact]
    public void The_balance_widget_keeps_every_group_of_a_great_balance_and_a_picture_number_that_is_none_keeps_the_name()
    {
        using var player = LobbyScenes.Home().Unhear(81);
        // x7 is no picture number, and the widget must then still show the name; the balance is
        // beyond the range of an int.
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        (account.icon, account.coin) = ("x7", 1_234_567_890_123);
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_CHANGE_HEAD);
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS);

        Assert.Equal(("1,234,567,890,123", account.name), (player.Wait(3).TextOf("Balance"), player.TextOf("PlayerName")));

        LoginManager.SetMyCoin(99);
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS);
        Assert.Equal("99", player.Wait(3).TextOf("Balance"));
    }
}
