using System.Text.Json.Serialization;

namespace Lantern.Protocol.BandarQProto;

/// <summary>
/// The records of all four banker tables. Those of Sakong, AduQ and Dadu differ from BandarQ's in a few fields only: a field that
/// some game lacks is nullable and stays off the wire there, and every amount is read as 64 bits.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CS_SUBS_ADD_CHIPS))]
[JsonSerializable(typeof(CS_SUBS_SEND_BET))]
[JsonSerializable(typeof(FixRoomTexasInfo))]
[JsonSerializable(typeof(GameHistory))]
[JsonSerializable(typeof(SC_SUBS_ADD_CHIPS))]
[JsonSerializable(typeof(SC_SUBS_COMP_CARDS_RES))]
[JsonSerializable(typeof(SC_SUBS_GAME_DEALING))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_STATUS))]
[JsonSerializable(typeof(SC_SUBS_GAME_STOP_BET))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_SEND_HAND_CARD))]
[JsonSerializable(typeof(SC_SUBS_SHOW_CARD))]
[JsonSerializable(typeof(SC_SUBS_WILL_LOBBY))]
[JsonSerializable(typeof(SC_SUBS_WILL_SAME_GAME))]
[JsonSerializable(typeof(SC_SUBS_WILL_STANDUP))]
sealed partial class BandarQProtoContext : JsonSerializerContext;
