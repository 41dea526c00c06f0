using System.Text.Json.Serialization;

namespace Lantern.Protocol.RouletteProto;

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CS_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET_CONFIRM))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET_UNDO))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET_CLEAR))]
[JsonSerializable(typeof(SC_SUBS_SEND_SAME_GAME))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET_2X))]
[JsonSerializable(typeof(SC_SUBS_BET_ERROR))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_STOP_BET))]
[JsonSerializable(typeof(SC_SUBS_GAME_RESULET))]
[JsonSerializable(typeof(PveRoomRouletteInfo))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROOMLIST))]
[JsonSerializable(typeof(SC_SUBS_ROOM_BACKLOBBY))]
[JsonSerializable(typeof(SC_SUBS_QUERY_HISTORY))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROW_HISTORY))]
[JsonSerializable(typeof(CS_SUBS_QUERY_HISTORY_DETAIL))]
[JsonSerializable(typeof(SC_SUBS_QUERY_HISTORY_Detail))]
sealed partial class RouletteProtoContext : JsonSerializerContext;
