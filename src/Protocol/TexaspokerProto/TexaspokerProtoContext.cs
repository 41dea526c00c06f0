using System.Text.Json.Serialization;

namespace Lantern.Protocol.TexaspokerProto;

/// <summary>
/// The records of both betting tables. Domino QiuQiu's differ from hold'em's in a few fields only, so one record serves both:
/// a field that only one game has is nullable, and stays off the wire in the other.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CS_SUBS_ADD_CHIPS))]
[JsonSerializable(typeof(CS_SUBS_BUY_JACKPOT))]
[JsonSerializable(typeof(CS_SUBS_OPEN_RAISE))]
[JsonSerializable(typeof(CS_SUBS_PRE_SELECTION))]
[JsonSerializable(typeof(CS_SUBS_SEND_BET))]
[JsonSerializable(typeof(GameHistory))]
[JsonSerializable(typeof(SC_SUBS_ADD_CHIPS))]
[JsonSerializable(typeof(SC_SUBS_BUY_JACKPOT))]
[JsonSerializable(typeof(SC_SUBS_COMP_CARDS_RES))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_STATUS))]
[JsonSerializable(typeof(SC_SUBS_NOTICE_BET))]
[JsonSerializable(typeof(SC_SUBS_OPEN_RAISE))]
[JsonSerializable(typeof(SC_SUBS_PRE_SELECTION))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_SEND_HAND_CARD))]
[JsonSerializable(typeof(SC_SUBS_SEND_PUBLIC_CARDS))]
[JsonSerializable(typeof(SC_SUBS_UPDATE_POTLIST))]
[JsonSerializable(typeof(SC_SUBS_UPDATE_PRESELECTION))]
[JsonSerializable(typeof(SC_SUBS_WIN_JACKPOT))]
[JsonSerializable(typeof(SetPlayerinfo))]
sealed partial class TexaspokerProtoContext : JsonSerializerContext;
