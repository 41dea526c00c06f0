using System.Text.Json.Serialization;

namespace Lantern.Protocol.Big2Proto;

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SC_SUBS_SEND_HAND_CARD))]
[JsonSerializable(typeof(SC_SUBS_NOTICE_BET))]
[JsonSerializable(typeof(CS_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_COMP_CARDS_RES))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_STATUS))]
[JsonSerializable(typeof(SC_SUBS_WILL_LOBBY))]
[JsonSerializable(typeof(SC_SUBS_WILL_STANDUP))]
[JsonSerializable(typeof(CS_SUBS_CANCEL_AUTOPLAY))]
[JsonSerializable(typeof(SC_SUBS_CANCEL_AUTOPLAY))]
[JsonSerializable(typeof(FixRoomBig2Info))]
[JsonSerializable(typeof(GameHistory))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROOMLIST))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROOM_DETAIL))]
sealed partial class Big2ProtoContext : JsonSerializerContext;
