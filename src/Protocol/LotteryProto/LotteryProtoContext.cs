using System.Text.Json.Serialization;

namespace Lantern.Protocol.LotteryProto;

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CS_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_SEND_BET))]
[JsonSerializable(typeof(SC_SUBS_REFRESH_BALANCE))]
[JsonSerializable(typeof(SC_SUBS_GAME_STATUS))]
[JsonSerializable(typeof(SC_SUBS_QUERY_COUNTRYLIST))]
[JsonSerializable(typeof(SC_SUBS_ROOM_BACKLOBBY))]
[JsonSerializable(typeof(GameHistory))]
[JsonSerializable(typeof(oneMoveListHistory))]
sealed partial class LotteryProtoContext : JsonSerializerContext;
