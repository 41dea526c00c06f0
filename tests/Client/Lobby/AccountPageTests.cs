/*
 * Plays the account pages as a visitor would: the first name, the profile, the password, the
 * rules, the advert and the settings. FirstVisitScenes and AccountScenes bring the player to the
 * page, clicks and keys drive it, and the results are read from localized tips, the frames or
 * messages sent, the stored preferences and the login phase.
 */
using Lantern.Client.Lobby.News;
using Lantern.Client.Lobby.Profile;
using Lantern.Client.Tests.Net;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Lobby;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Tests.Lobby;

public sealed class AccountPageTests
{
    [Fact]
    public void The_name_page_stays_until_a_name_is_accepted_and_then_asks_for_mail()
    {
        // Two Escapes follow the choice of a head, and the page must still be there for the
        // submits below.
        using var player = FirstVisitScenes.Name().Click("Head3").Key(Key.Escape).Key(Key.Escape);
        Assert.Equal(LocManager.GetText(KEY_GAME4_INPUTNAME_CHECK_NAME_NOT_NULL), player.Click("Submit").TextOf("Tip"));
        Assert.Equal(LocManager.GetText(KEY_GAME4_INPUTNAME_CHECK_NAME_LENGTH_MIN), Submit("Ab").TextOf("Tip"));
        // Thirteen characters are one too many. TwelveTwelve, with twelve, is accepted below, and
        // the three of Abc pass in another test, while the two of Ab are too few.
        Assert.Equal(LocManager.GetText(KEY_GAME4_INPUTNAME_CHECK_NAME_LENGTH), Submit("thirteen13131").TextOf("Tip"));

        Submit("TwelveTwelve").Wait(0.2);

        Assert.Equal(("twelvetwelve", "3"), (player.Account.Name, player.Account.Icon));
        Assert.False(player.Sees<UIInputNamePage>());
        Assert.Contains(LocManager.GetText(KEY_UNREAD_MESSAGE_TITLE), player.Texts);

        Player Submit(string name) => player.Type("Nickname", name).Key(Key.Enter);
    }

    [Fact]
    public void The_name_page_says_beforehand_that_the_name_is_kept_in_lower_case()
    {
        using var player = FirstVisitScenes.Name();

        Assert.Contains(player.Texts, text => text.Contains("lower case", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Abc", "abc")]
    [InlineData("abcdefghijkl", "abcdefghijkl")]
    public void The_name_page_sends_the_name_in_lower_case_and_stays_when_it_is_refused(string typed, string sent)
    {
        // Nothing sent is answered from here on, so the wait page stays up and the refusal can be
        // delivered by hand.
        using var player = FirstVisitScenes.Name().Unhear(_ => true);
        player.SentFrames.Clear();

        player.Type("Nickname", typed).Click("Submit");

        Assert.Equal(sent, player.Find<Field>("Nickname").Text);
        // With three dollar signs only triple braces insert a value, so the single braces of the
        // JSON stay as they are. Single also proves that the name was sent just once.
        Assert.Equal($$$"""{"cmd":37,"body":{"nickName":"{{{sent}}}"}}""", Assert.Single(player.SentFrames, frame => frame.StartsWith("""{"cmd":37,""", StringComparison.Ordinal)));
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        player.Receive("""{"cmd":37,"body":{"result":false,"nickName":""}}""");
        Assert.Equal(LocManager.GetText(KEY_NICKNAME_ALREADY_EXIST), player.Tip());
        Assert.True(player.Sees<UIInputNamePage>());
        Assert.DoesNotContain("""{"cmd":92}""", player.SentFrames);
    }

    [Fact]
    public void The_profile_marks_head_zero_for_an_odd_icon_and_sends_a_name_unchecked()
    {
        using var player = AccountScenes.OddAccount();
        Assert.True(player.Find<Toggle>("Head0").IsOn);

        // One capital letter would be too short for the name page and would be put in lower case
        // there; the profile sends it unchanged.
        player.Click("Edit").Type("X").Key(Key.Enter);

        Assert.Equal("X", Assert.Single(player.Sent<CS_CMD_CHANGE_NICKNAME>()).body.nickName);
    }

    [Fact]
    public void A_password_change_is_checked_in_order_and_then_closes_the_profile()
    {
        // The steps are in the order of the checks: each complaint is the first one still open,
        // and its remedy lets the next submit get one check further. The confirmation with a
        // trailing space is not empty, so it passes the third check but fails the comparison,
        // which shows that it is not trimmed.
        using var player = AccountScenes.Profile();
        (enLanguage Complaint, string Field, string Remedy)[] steps =
        [
            (KEY_PROFILE_CHECK_OLDPASS, "OldPassword", "secret1"),
            (KEY_PROFILE_CHECK_NEWPASS, "NewPassword", "secret2"),
            (KEY_PROFILE_CHECK_CONFIRMPASS, "Confirmation", "secret2 "),
            (KEY_PROFILE_CHECK_OLD_AND_NEW, "Confirmation", "secret2"),
        ];
        foreach (var (complaint, field, remedy) in steps)
        {
            Assert.Equal(LocManager.GetText(complaint), player.Click("Submit").TextOf("Tip"));
            player.Type(field, remedy);
        }

        player.Click("Submit");

        // A single message also shows that the four refused submits sent nothing.
        Assert.Single(player.Sent<CS_CMD_CHANGE_PASSWD>());
        Assert.False(player.Sees<UIProfilePage>());
    }

    [Fact]
    public void Late_rules_leave_both_buttons_enter_waits_for_yes_and_close_stays_at_the_login()
    {
        using var player = FirstVisitScenes.AnnouncementLate();
        Assert.Equal((true, false), (player.CanClick("Close"), player.Sees("Yes")));
        // While Yes is not shown, Enter must leave the page open.
        Assert.True(player.Key(Key.Enter).Sees<UIAnnouncementPage>());

        player.WaitFor("Yes");
        player.Click("Close").Wait(1);

        Assert.True(Phase.IsLogin);
        Assert.False(player.Sees<UIAnnouncementPage>());
    }

    [Fact]
    public void A_failed_advert_shows_the_empty_state_and_its_mask_closes_it()
    {
        using var player = FirstVisitScenes.AdvertFailed();
        Assert.True(player.Sees("NoAdvert"));

        // The point lies close to the corner of the stage, where the mask is hit rather than the
        // advert.
        Assert.False(player.ClickAt(new Vector2(8, 8)).Sees<UIUrlAds>());
    }

    [Fact]
    public void The_music_switch_is_stored_and_heard_and_logging_out_tells_the_server()
    {
        using var player = AccountScenes.Settings().Click("Music");
        Assert.Equal((1, false), (player.Preferences.GetInt(GameConfig.SETTING_MUSIC), SoundManager.IsBGPlaying()));
        // A stored 0 means music on and 1 means off. The 5 is read when the page is opened again
        // and counts as off, so the next click stores 0 and the music plays.
        player.Preferences.SetInt(GameConfig.SETTING_MUSIC, 5);
        player.Click("Close").Click("Settings").Click("Music");
        Assert.Equal((0, true), (player.Preferences.GetInt(GameConfig.SETTING_MUSIC), SoundManager.IsBGPlaying()));

        // The first attempt is cancelled, so the single log-out message must come from the OK of
        // the second.
        player.Click("LogOut").Click("Cancel").Click("LogOut").Click("OK");

        Assert.Single(player.Sent<CS_CMD_LOGIN_OUT>());
        Assert.True(Phase.IsLogin);
    }
}
