using System.Text.Json.Serialization;

namespace Lantern.Protocol.Common;

/// <summary>The records that belong to no single protocol.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(IPData))]
[JsonSerializable(typeof(JosnConfigData))]
[JsonSerializable(typeof(OpaqueRecord))]
[JsonSerializable(typeof(SUBS_IS_ONLINE))]
sealed partial class CommonContext : JsonSerializerContext;
