using System.Text.Json.Serialization;

namespace Lantern.Protocol.SlotProto;

/// <summary>The records that all slot machines have alike.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CS_SUBS_BROAD_CHANGE_BET))]
[JsonSerializable(typeof(CS_SUBS_QUERY_ROOM_HISTROY_DETAIL))]
[JsonSerializable(typeof(CS_SUBS_SET_AUTO_TIMES))]
[JsonSerializable(typeof(CommonGame_Show_Scene))]
[JsonSerializable(typeof(SC_SUBS_BROAD_CHANGE_BET))]
[JsonSerializable(typeof(SC_SUBS_LEAVE))]
[JsonSerializable(typeof(SC_SUBS_REFRESH_BALANCE))]
[JsonSerializable(typeof(SC_SUBS_SET_AUTO_TIMES))]
sealed partial class SlotProtoContext : JsonSerializerContext;
