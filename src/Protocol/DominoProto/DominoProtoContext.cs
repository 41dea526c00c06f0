using System.Text.Json.Serialization;

namespace Lantern.Protocol.DominoProto;

/// <summary>The records that Domino QiuQiu does not share with hold'em.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CS_SUBS_SHOW_LAST_CARD))]
[JsonSerializable(typeof(SC_SUBS_SHOW_LAST_CARD))]
sealed partial class DominoProtoContext : JsonSerializerContext;
