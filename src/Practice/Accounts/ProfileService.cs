/*
 * Handles three changes a logged-in player can ask for, and answers each with the value that now
 * holds or with a result. Head and nickname are settled at once. A password change passes through
 * two callbacks of server.Accounts, the first checking the old password and the second hashing the
 * new one, and is answered from whichever step ends it.
 */
using System.Globalization;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Accounts;

/// <summary>Changes a player's head, nickname and password.</summary>
sealed class ProfileService(PracticeServer server) : IService
{
    public void AddRoutes(Router router)
    {
        router.On<CS_CMD_CHANGE_HEAD>(ChangeHead);
        router.On<CS_CMD_CHANGE_NICKNAME>(ChangeNickname);
        router.On<CS_CMD_CHANGE_PASSWD>(ChangePassword);
    }

    // The answer cannot refuse, so a head that does not exist is answered with the one that stays.
    static void ChangeHead(Account account, CS_CMD_CHANGE_HEAD request)
    {
        // NumberStyles.None accepts digits alone, so a sign or a space fails the parse and no
        // negative number gets through; the accepted range is 0 to Member.Heads - 1.
        if (int.TryParse(request.body.headicon, NumberStyles.None, CultureInfo.InvariantCulture, out int head) && head < Member.Heads)
        {
            account.Icon = WireText.Digits(head);
        }

        account.Send(new SC_CMD_CHANGE_HEAD { body = { headicon = account.Icon } });
    }

    void ChangeNickname(Account account, CS_CMD_CHANGE_NICKNAME request)
    {
        string name = request.body.nickName.Trim();
        // The player's own name is left out, so changing just its letter case is not refused as
        // taken.
        var taken = server.Accounts.All.Where(other => other != account).Select(other => other.Name).Concat(Bot.Names);
        bool isAccepted = server.Steer.TakeRefusal(request.cmd) is null
            && name.Length is >= 3 and <= 12
            && !name.Any(char.IsControl)
            && !taken.Contains(name, StringComparer.OrdinalIgnoreCase);
        if (isAccepted)
        {
            account.Name = name;
        }

        account.Send(new SC_CMD_CHANGE_NICKNAME { body = { result = isAccepted, nickName = account.Name } });
    }

    void ChangePassword(Account account, CS_CMD_CHANGE_PASSWD request)
    {
        if (server.Steer.TakeRefusal(request.cmd) is { } refused)
        {
            Answer(refused);
            return;
        }

        server.Accounts.Check(account, request.body.oldpasswd, matches =>
        {
            // A wrong old password is reported ahead of an empty new one.
            string? refusal = (matches ? null : Reason.WrongOldPassword)
                ?? (request.body.newpasswd.Length > 0 ? null : Reason.WrongNameOrPassword);
            if (refusal is not null)
            {
                Answer(refusal);
                return;
            }

            server.Accounts.Hash(request.body.newpasswd, hash =>
            {
                // The old password stays in force until this callback runs.
                account.Password = hash;
                Answer(null);
            });
        });

        void Answer(string? refusal) =>
            account.Send(new SC_CMD_CHANGE_PASSWD { body = { result = refusal is null, errmsg = refusal ?? "" } });
    }
}
