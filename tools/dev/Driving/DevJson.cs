using System.Text.Json.Serialization;

namespace Tallyon.Dev;

/// <summary>
/// The serializer's knowledge of the tools' own types, made when they are built. Options made at run time share their
/// caches with the serializer's default ones, which every load context shares and which keep each type that they meet:
/// a run of the game that serialized its own types so would stay in memory, with all it held, after it ended.
/// </summary>
[JsonSerializable(typeof(SoakResult))]
[JsonSerializable(typeof(SoakLeaver.Standing))]
sealed partial class DevJson : JsonSerializerContext;
