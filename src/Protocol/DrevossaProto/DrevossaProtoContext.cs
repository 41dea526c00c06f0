using System.Text.Json.Serialization;

namespace Lantern.Protocol.DrevossaProto;

/// <summary>The records in which slot 22 differs from slot 17, whose subcommands, states and other records it shares.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(BaseGameRecord))]
[JsonSerializable(typeof(FreeGameRecord))]
[JsonSerializable(typeof(SC_SUBS_BROAD_CHANGE_BET))]
[JsonSerializable(typeof(SC_SUBS_GAME_SMALLGAME_START))]
[JsonSerializable(typeof(SC_SUBS_GAME_START))]
[JsonSerializable(typeof(SC_SUBS_QUERY_ROOMLIST))]
[JsonSerializable(typeof(TableInfo))]
sealed partial class DrevossaProtoContext : JsonSerializerContext;
