using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.State;

public sealed partial class GameLogic
{
    /// <summary>Shows an avatar on <paramref name="image"/>: "tx_" and a number is a packaged picture, anything longer a web address.</summary>
    /// <remarks>An id of three characters or fewer ("tx_" alone) changes nothing.</remarks>
    public static void SetPlayerTx(Image image, string id)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (id is null || id.Length <= 3)
        {
            return;
        }

        if (id.StartsWith("tx_", StringComparison.Ordinal))
        {
            if (id.AsSpan(3).ContainsAnyExceptInRange('0', '9'))
            {
                Log.Warn("没有这个头像: " + id);
                return;
            }

            image.SpriteId = "touxiang/" + id;
            return;
        }

        AsyncImageDownload.GetInstance().SetAsyncImage(id, image);
    }
}
