using System.Text.Json.Serialization;

namespace Lantern.Protocol.SICBOProto;

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SC_SUBS_QUERY_BALL_HISTORY))]
sealed partial class SICBOProtoContext : JsonSerializerContext;
