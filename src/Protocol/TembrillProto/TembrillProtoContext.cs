using System.Text.Json.Serialization;

namespace Lantern.Protocol.TembrillProto;

/// <summary>The records of slot 18. Its states and the head of a stored round are those of slot 17.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(BaseGameRecord))]
[JsonSerializable(typeof(CS_SUBS_GAME_START))]
[JsonSerializable(typeof(FreeGameRecord))]
[JsonSerializable(typeof(FreeGame_Scene))]
[JsonSerializable(typeof(SC_SUBS_GAME_SMALLGAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROOMLIST))]
[JsonSerializable(typeof(TableInfo))]
sealed partial class TembrillProtoContext : JsonSerializerContext;
