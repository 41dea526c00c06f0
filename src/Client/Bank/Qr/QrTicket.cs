using Lantern.Rules.Qr;

namespace Lantern.Client.Bank.Qr;

/// <summary>An open payment reference.</summary>
/// <param name="Reference">The server's name for it; it may be blank.</param>
/// <param name="VoidReference">What a request to void it carries.</param>
/// <param name="Amount">The chips that it is for.</param>
/// <param name="ExpiresAt">The end of its countdown, in UTC.</param>
/// <param name="Code">Its QR code; none for a withdrawal.</param>
sealed record QrTicket(string Reference, string VoidReference, int Amount, DateTime ExpiresAt, Symbol? Code);
