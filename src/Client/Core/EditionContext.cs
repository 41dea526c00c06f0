using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lantern.Client.Core;

/// <summary>Edition files are read strictly: a misspelt key would otherwise give the default build without a word.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(Edition))]
sealed partial class EditionContext : JsonSerializerContext;
