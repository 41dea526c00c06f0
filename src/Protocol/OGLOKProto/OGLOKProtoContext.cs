using System.Text.Json.Serialization;

namespace Lantern.Protocol.OGLOKProto;

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CS_SUBS_QUERY_BALL_LIST))]
sealed partial class OGLOKProtoContext : JsonSerializerContext;
