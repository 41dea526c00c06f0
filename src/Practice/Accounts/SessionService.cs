/*
 * Handles the messages that begin, keep up and end a player's session. Login and registration
 * check the form, hand the hashing to server.Accounts and finish in a callback;
 * line.IsCheckingPassword is set in between, so a second such request on that line is dropped. A
 * login under an unknown name opens an account. Admit attaches the line, issues a new token and
 * lets Welcome send the login answer and then the game list. Resume accepts that token in place of
 * a password.
 */
using System.Globalization;
using System.Security.Cryptography;
using Lantern.Practice.Bank;
using Lantern.Practice.Core;
using Lantern.Practice.Web;

namespace Lantern.Practice.Accounts;

/// <summary>Registers, logs in and out, keeps a session alive and resumes it on a new line.</summary>
sealed class SessionService(PracticeServer server) : IService
{
    const int LongestLogin = 64;
    const int CentreGame = 4;
    const int NewGame = 17;
    const string OutsideApplicationEntry = "1000";
    const string OutsideApplicationId = "org.example.lantern.outside";

    public void AddRoutes(Router router)
    {
        // Handlers added with OnAnyLine get the bare Connection, since registering, logging in and
        // resuming happen before the line has an account; those added with On get the Account.
        router.OnAnyLine<CS_CMD_REGISTER>(Register);
        router.OnAnyLine<CS_CMD_LOGIN>(LogIn);
        router.OnAnyLine<CS_CMD_RECONNECT_LOGIN>(Resume);
        router.OnAnyLine<CS_HEARTBEAT>(Beat);
        router.On<CS_CMD_LOGIN_OUT>((account, _) => LogOut(account));
        router.On<CS_LANGUAGE_CHOOSE>((account, request) => account.Language = request.language);
        router.On<CS_CMD_CHECK_BALANCE>((account, _) => account.SendBalance());
    }

    /// <summary>
    /// Returns null for a usable form. A login of 64 characters passes and one of 65 is refused, as
    /// is a blank login or an empty password.
    /// </summary>
    static string? CheckForm(string login, string password) =>
        string.IsNullOrWhiteSpace(login) || login.Length > LongestLogin || password.Length == 0 ? Reason.WrongNameOrPassword : null;

    static void Beat(Connection line, CS_HEARTBEAT request)
    {
        line.Answer(new SC_HEARTBEAT { tstamp = request.tstamp });
        // The timestamp has been echoed by now; the room's own check is an extra for a line that
        // has an account sitting in a room.
        if (request.isInRoom == 1)
        {
            line.Account?.Room?.CheckHeartbeat(line.Account, request.logicSeq);
        }
    }

    static void LogOut(Account account)
    {
        account.EndSession();
        account.Room?.TryRelease(account);
    }

    void Register(Connection line, CS_CMD_REGISTER request)
    {
        // Shares its flag with LogIn, so a registration is also dropped while a login on the same
        // line is being hashed, and the other way round.
        if (line.IsCheckingPassword)
        {
            return;
        }

        var form = request.body;
        // The chain stops at the first refusal, so its order decides which message the player
        // sees, and the name is looked up just for a form that passed CheckForm.
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? CheckForm(form.account, form.password)
            ?? (server.Accounts.Find(form.account) is null ? null : Reason.NameTaken);
        if (refusal is not null)
        {
            line.Answer(new SC_CMD_REGISTER { body = { errmsg = refusal } });
            return;
        }

        line.IsCheckingPassword = true;
        server.Accounts.Hash(form.password, hash =>
        {
            line.IsCheckingPassword = false;

            // Another line may have taken the name while the password was being hashed.
            bool isTaken = server.Accounts.Find(form.account) is not null;
            if (!isTaken)
            {
                server.Accounts.Open(form.account, hash);
            }

            line.Answer(new SC_CMD_REGISTER { body = { result = !isTaken, errmsg = isTaken ? Reason.NameTaken : "" } });
        });
    }

    // A line takes one login at a time: one that comes while its last is still being hashed is dropped, so no line can queue them.
    void LogIn(Connection line, CS_CMD_LOGIN request)
    {
        if (line.IsCheckingPassword)
        {
            return;
        }

        var form = request.body;
        // An old version is reported before a bad form, so a player with an outdated client is
        // told to update whatever was typed.
        string? refusal = server.Steer.TakeRefusal(request.cmd)
            ?? (form.version < server.Steer.LeastVersion ? Reason.VersionIsOld : null)
            ?? CheckForm(form.account, form.password);
        if (refusal is not null)
        {
            RefuseLogin(line, refusal);
        }
        else
        {
            CheckPassword(line, form);
        }
    }

    // The hash runs off the loop; by the time it is done, the line may have closed or the name been taken.
    void CheckPassword(Connection line, CS_CMD_LOGIN_body form)
    {
        line.IsCheckingPassword = true;
        if (server.Accounts.Find(form.account) is { } account)
        {
            server.Accounts.Check(account, form.password, matches =>
            {
                // Cleared ahead of the early return and of both outcomes; if it stayed set, the
                // line would ignore its later logins and registrations.
                line.IsCheckingPassword = false;
                if (!line.IsOpen)
                {
                    return;
                }

                if (matches)
                {
                    Admit(line, account, form);
                }
                else
                {
                    RefuseLogin(line, Reason.WrongNameOrPassword);
                }
            });
            return;
        }

        // No account has this name, so the password given here becomes the password of a new one.
        server.Accounts.Hash(form.password, hash =>
        {
            line.IsCheckingPassword = false;
            if (!line.IsOpen)
            {
                return;
            }

            if (server.Accounts.Find(form.account) is null)
            {
                Admit(line, server.Accounts.Open(form.account, hash), form);
            }
            else
            {
                // The name was opened by another line during the hashing. Starting over finds that
                // account and checks the password against it, instead of opening a second account
                // under the same name.
                CheckPassword(line, form);
            }
        });
    }

    void RefuseLogin(Connection line, string refusal) => line.Answer(new SC_CMD_LOGIN
    {
        body =
        {
            errmsg = refusal,
            updateUrl = server.Web.Url(WebSite.Update),
            gameDownloadUrlBase = server.Web.Url(WebSite.Packs),
        },
    });

    void Admit(Connection line, Account account, CS_CMD_LOGIN_body form)
    {
        // A repeated login on the line the account already holds must not kick that line.
        if (account.Line != line)
        {
            account.Kick(Reason.LoggedInElsewhere);
        }

        account.Attach(line);
        // A fresh token of 32 hex characters replaces the last one, so a Resume that still carries
        // the earlier token finds no account.
        account.Token = RandomNumberGenerator.GetHexString(32);
        account.Language = form.language;
        if (server.Options.IsLiveEdition(form.appId))
        {
            // A bank account the player already has is kept; the ready-made one fills the gap when
            // there is none.
            account.BankAccount ??= Banks.ReadyMadeAccount();
        }

        Welcome(account, account.Token, form.appId);
    }

    void Welcome(Account account, string token, string appId)
    {
        // Game ids are strings in server.Games but numbers in this answer, so an id that is not a
        // whole number would throw here and leave the login unanswered.
        var answer = new SC_CMD_LOGIN_body
        {
            result = true,
            data =
            {
                account = account.Login,
                name = account.Name,
                id = account.Id,
                icon = account.Icon,
                coin = account.Balance,
                token = token,
            },
            isShowCashier = true,
            isShowChat = true,
            isShowChat_game5 = true,
            gameId = [.. server.Games.Select(game => int.Parse(game.Id, CultureInfo.InvariantCulture))],
            gameDownloadUrlBase = server.Web.Url(WebSite.Packs),
            isChips = server.Options.IsChipsEdition(appId),
            logoUrl = server.Web.Url(WebSite.Logo),
            newIconGameId = [NewGame],
            centerGameId = CentreGame,
        };
        // Runs after the answer is filled and before it is sent, so the hook sees the finished
        // values and can change them.
        server.Steer.EditLogin?.Invoke(answer);
        account.Send(new SC_CMD_LOGIN { body = answer });

        // The outside application travels as one more entry after the games, with its id and its
        // link joined by a colon in the name field.
        GameDefineInfo[] games =
        [
            .. server.Games.Select(game => new GameDefineInfo { gameid = game.Id, name = game.Name }),
            new() { gameid = OutsideApplicationEntry, name = $"{OutsideApplicationId}:{server.Web.Url(WebSite.Link)}" },
        ];
        account.Send(new SC_CMD_GAMELIST { body = { gamelist = games } });
    }

    void Resume(Connection line, CS_CMD_RECONNECT_LOGIN request)
    {
        // Asked for before the account is looked up, so its text wins over NotLoggedIn when both
        // apply.
        string? refusal = server.Steer.TakeRefusal(request.cmd);
        var account = server.Accounts.All.FirstOrDefault(known => known.Id == request.body.playerId && known.Token == request.body.token);
        if (account is null || refusal is not null)
        {
            line.Answer(new SC_CMD_RECONNECT_LOGIN { body = { errmsg = refusal ?? Reason.NotLoggedIn } });
            return;
        }

        // The token is left as it is, so the same one serves for the next reconnect until a new
        // login replaces it.
        account.Attach(line);
        account.Send(new SC_CMD_RECONNECT_LOGIN { body = { result = true, isBindServer = account.Room is not null } });
        // Sent after the answer, whose isBindServer has told the client whether it is still bound
        // to a room.
        account.Room?.SendSnapshot(account, isReconnect: true);
    }
}
