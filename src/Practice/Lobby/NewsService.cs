/*
 * Answers the advert request with a flag and an address, and the rules request with the house
 * rules in the account's language. The advert goes through OnAnyLine and replies to the line
 * itself, with no account involved, while the rules need an Account.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Web;

namespace Lantern.Practice.Lobby;

/// <summary>What a newcomer is shown on the way in: the advert and the house rules.</summary>
sealed class NewsService(PracticeServer server) : IService
{
    public void AddRoutes(Router router)
    {
        router.OnAnyLine<CS_GET_URL_AD>((line, _) =>
            line.Answer(new SC_GET_URL_AD { isShow = server.Steer.ShowAdvert, url = server.Web.Url(WebSite.Advert) }));
        router.On<CS_CMD_RULES_NEWS>(SendRules);
    }

    void SendRules(Account account, CS_CMD_RULES_NEWS request)
    {
        string? refusal = server.Steer.TakeRefusal(request.cmd);
        // A refused request still gets an answer, with empty content and the reason in errmsg.
        string rules = refusal is null ? LobbyWords.HouseRules.In(account.Language) : "";
        account.Send(new SC_CMD_RULES_NEWS
        {
            body = { result = refusal is null, isRules = request.body.isRules, content = rules, errmsg = refusal ?? "" },
        });
    }
}
