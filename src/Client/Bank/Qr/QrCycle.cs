using Lantern.Protocol.ClientProto;
using Lantern.Rules.Qr;

namespace Lantern.Client.Bank.Qr;

/// <summary>A payment by reference: find an open one or ask for a new one, count down, poll, and void it at the end.</summary>
/// <param name="profile">The commands to use.</param>
/// <param name="view">Shows the cycle, which ends with it.</param>
sealed class QrCycle(QrProfile profile, QrPanel view)
{
    const double PollSeconds = 5;
    const string ExpiredError = "Error:Ref expired";

    (command Request, Page WaitPage, Activity Timeout)? pending;
    QrTicket? ticket;

    /// <summary>The reference that the last check carried; none while no check's answer is expected.</summary>
    string? checkedReference;

    /// <summary>The status is asked because a request for a code went unanswered, so an open code is a new one.</summary>
    bool isRecovering;
    double nextCheck;
    long displayedSeconds;

    public void Begin()
    {
        NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_QUERY_QR_CODE>(answer => HandleCode(answer.body)).On(profile.Code), view);
        NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_QUERY_QR_STATUS>(answer => HandleStatus(answer.body)).On(profile.Status), view);
        NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_QUERY_QR_STATUS>(answer => HandleCheck(answer.body)).On(profile.Check), view);
        view.WhenDestroyed(() => pending?.WaitPage.Close());
        view.EachStep(Tick);
        RequestQrStatus();
    }

    public void RequestCode(int amount)
    {
        if (pending is null && ticket is null)
            Request(new CS_CMD_QUERY_QR_CODE { cmd = profile.Code, body = { qrType = amount } });
    }

    void RequestQrStatus() => Request(new CS_CMD_QUERY_QR_STATUS { cmd = profile.Status, body = { isCheck = true } });

    void Request(Message request)
    {
        pending = (request.cmd, UGUITools.Push<UIWaitTipsPage>(), view.After(UIWaitTipsPage.Seconds, () => GiveUp(request.cmd)));
        NetworkManager.Send(request);
    }

    // The server may have issued the code although its answer was lost. Asking for another could book the amount twice.
    void GiveUp(command request)
    {
        EndWait(request);
        isRecovering = request == profile.Code;
        if (isRecovering)
            RequestQrStatus();
    }

    /// <summary>False when that request is not the one that waits.</summary>
    bool EndWait(command request)
    {
        if (pending is not { } waiting || waiting.Request != request)
            return false;
        pending = null;
        waiting.Timeout.Stop();
        waiting.WaitPage.Close();
        return true;
    }

    void HandleStatus(SC_CMD_QUERY_QR_STATUS_body status)
    {
        if (!EndWait(profile.Status))
            return;

        if (!status.isOk)
        {
            QrPanel.ShowNotice(status.err);
        }
        else if (status is { isCheck: true, isNeedShowQr: true })
        {
            var stored = isRecovering ? null : QrExpiry.LoadQrExpiryUtc(profile.ExpiryKey);
            ShowQrPage(status.qrstring, status.refid, status.qrType, stored ?? QrExpiry.SaveQrExpiryUtc(profile.ExpiryKey));
        }
    }

    void HandleCode(SC_CMD_QUERY_QR_CODE_body code)
    {
        if (!EndWait(profile.Code))
            return;
        if (code.isOk)
            ShowQrPage(code.qrstring, code.refid, code.qrType, QrExpiry.SaveQrExpiryUtc(profile.ExpiryKey));
        else
            view.OnRefused(code.err);
    }

    void HandleCheck(SC_CMD_QUERY_QR_STATUS_body check)
    {
        if (checkedReference is null || (check.refid.Length > 0 && checkedReference.Length > 0 && check.refid != checkedReference))
            return;

        if (check is { isOk: true, isQrStatusOk: true } or { isOk: false, err: ExpiredError })
        {
            checkedReference = null;
            End(isPaid: check.isOk);
            QrPanel.ShowNotice(check.isOk ? LocManager.GetText(profile.SuccessText) : check.err);
        }
        else if (!check.isOk && ticket is not null)
        {
            QrPanel.ShowNotice(check.err);
        }
    }

    void ShowQrPage(string text, string reference, int amount, DateTime expiry)
    {
        checkedReference = null;
        var code = profile.HasPicture ? Encode(text) : null;
        if (profile.HasPicture && code is null)
            return;

        ticket = new QrTicket(reference, code is not null && string.IsNullOrWhiteSpace(reference) ? text : reference, amount, expiry, code);
        (nextCheck, displayedSeconds) = (view.Stage.RealTime + PollSeconds, -1);
        view.ShowTicket(ticket);
        Tick();
    }

    static Symbol? Encode(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            QrPanel.ShowNotice("Invalid QR  link.");
            return null;
        }

        try
        {
            return MiniQrCode.Encode(text);
        }
        catch (ArgumentException)
        {
            QrPanel.ShowNotice("QR link is too long.");
            return null;
        }
    }

    void Tick()
    {
        if (ticket is not { } open)
            return;

        var seconds = QrExpiry.GetQrRemainingSeconds(open.ExpiresAt);
        if (seconds != displayedSeconds)
            view.ShowCountdown(displayedSeconds = seconds);

        if (seconds == 0)
        {
            // Voided first, so that whatever the end of the reference asks of the server comes after it.
            NetworkManager.Send(
                new CS_CMD_QUERY_QR_STATUS { cmd = command.CMD_QUERY_QUERY_QR_VOID, body = { qrString = open.VoidReference } });
            End(isPaid: false);
        }
        else if (view.Stage.RealTime >= nextCheck)
        {
            (nextCheck, checkedReference) = (view.Stage.RealTime + PollSeconds, open.Reference);
            NetworkManager.Send(new CS_CMD_QUERY_QR_STATUS { cmd = profile.Check, body = { qrString = open.Reference } });
        }
    }

    void End(bool isPaid)
    {
        ticket = null;
        view.ShowOutcome(isPaid);
    }
}
