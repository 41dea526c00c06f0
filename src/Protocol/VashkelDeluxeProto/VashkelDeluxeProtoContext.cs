using System.Text.Json.Serialization;

namespace Lantern.Protocol.VashkelDeluxeProto;

/// <summary>The records of slots 19 and 20, which have them alike. Those of the bet, the series, the balance and leaving are every machine's.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(BaseGameRecord))]
[JsonSerializable(typeof(ChairStatus))]
[JsonSerializable(typeof(CS_SUBS_GAME_START))]
[JsonSerializable(typeof(CS_SUBS_HOLD_REEL))]
[JsonSerializable(typeof(SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_HOLD_REEL))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROOMLIST))]
[JsonSerializable(typeof(TableInfo))]
sealed partial class VashkelDeluxeProtoContext : JsonSerializerContext;
