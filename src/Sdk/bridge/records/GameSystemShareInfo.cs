using Xiangqi.Platform.Serialization;

namespace Qv;

/// <summary>What a game-system share carries.</summary>
public class GameSystemShareInfo
{
    public string sharePos = "";
    public string shareLoginId = "";
    public string imageUrl = "";
    public string title = "";
    public string imageUrlId = "";
    public string shareGiftInfo = "";

    /// <summary>The record as JSON.</summary>
    public override string ToString() => Json.Serialize(this);
}
