using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting;

/// <summary>A button of the raise page that sets the amount by the size of the pot.</summary>
/// <param name="Name">What scenes and tests call the button.</param>
/// <param name="Text">Its caption.</param>
/// <param name="Amount">The amount that it sets on a turn; none when the notice does not allow it.</param>
public sealed record PotShortcut(string Name, Phrase Text, Func<SC_SUBS_NOTICE_BET, long?> Amount);
