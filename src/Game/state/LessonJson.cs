using System.Text.Json;
using System.Text.Json.Serialization;

namespace Xiangqi.Game.State;

/// <summary>The lesson files' reader, made when the game is built: reading them by reflection would cost start-up
/// a tenth of a second the first time. Its settings are those of the game's other JSON texts.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(List<SFLevelData?>))]
internal sealed partial class LessonJson : JsonSerializerContext;
