using Lantern.Protocol.ClientProto;
using static Lantern.Client.Core.GlobalEventDef;

namespace Lantern.Client.Net;

// The answers that change the logged-in account.
public sealed partial class LobbyManager
{
    /// <summary>The new password of a change that the server has not answered yet.</summary>
    string mPWD = "";

    /// <summary>The server has credited a store purchase.</summary>
    public event Action? StoreCredited;

    static void HandCheckBalanceEvent(SC_CMD_CHECK_BALANCE answer)
    {
        LoginManager.SetMyCoin(answer.body.balance);
        GetInstance().IsBalanceNewerThanRoom = true;
        GlobalEventNotify.SetEvent(EVENT_CMD_CHANGE_HEAD_CHIPS);
    }

    static void HandChangeHeadEvent(SC_CMD_CHANGE_HEAD answer)
    {
        LoginManager.GetInstance().mAccountBaseInfo.icon = answer.body.headicon;
        GlobalEventNotify.SetEvent(EVENT_CMD_CHANGE_HEAD);
    }

    static void HandChangeNickNameEvent(SC_CMD_CHANGE_NICKNAME answer)
    {
        if (answer.body.result)
        {
            LoginManager.GetInstance().mAccountBaseInfo.name = answer.body.nickName;
            GlobalEventNotify.SetEvent(EVENT_CMD_CHANGE_HEAD);
        }
        else
        {
            GameManager.ShowMessageTips(enLanguage.KEY_NICKNAME_ALREADY_EXIST);
        }
    }

    void HandChangePasswordEvent(SC_CMD_CHANGE_PASSWD answer)
    {
        (string password, mPWD) = (mPWD, "");
        if (!answer.body.result)
        {
            var failed = LocManager.GetText(enLanguage.KEY_PROFILE_CHANGE_PASSWORD_FAIL);
            GameManager.ShowMessageTips(failed + answer.body.errmsg);
            return;
        }

        // Only for the account that is remembered: another player's name must not end up with this password.
        if (password.Length > 0 && RememberedLogin.Username == LoginManager.GetInstance().mAccountBaseInfo.account)
            RememberedLogin.Store(RememberedLogin.Username, password);

        GameManager.ShowMessageTips(enLanguage.KEY_PROFILE_CHANGE_PASSWORD_OK);
        UGUITools.Pop(UGUITools.S_PRPFILEPAGE);
    }

    static void HandleStoreBuyEvent(SC_SUBS_ADD_CHIPS answer)
    {
        LoginManager.SetMyCoin(answer.balance);
        GetInstance().StoreCredited?.Invoke();
        UGUITools.Pop(UGUITools.S_BANKPAGE);

        // The same words in every language.
        var content = $"Purchase {MoneyConvert.GetThousandsSeparator(answer.addMoney)} success.";
        GameManager.ShowMessageBox("Purchase Success", content, onOk: () => GlobalEventNotify.SetEvent(EVENT_CMD_CHANGE_HEAD_CHIPS));
    }
}
