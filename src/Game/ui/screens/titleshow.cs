using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The title artwork of the home screen, one of three variants by the host's distribution channel.</summary>
public sealed class titleshow : Component
{
    /// <summary>Title A ("vivo", "huawei"), B ("csj", "xiaomimj") and C (every other channel).</summary>
    public Node? titleA;
    public Node? titleB;
    public Node? titleC;

    /// <inheritdoc />
    protected override void Start()
    {
        var channel = Qv.CoreManager.Instance?.GetChannel() ?? "";
        var shown = channel switch
        {
            "vivo" or "huawei" => titleA,
            "csj" or "xiaomimj" => titleB,
            _ => titleC,
        };
        foreach (var title in new[] { titleA, titleB, titleC })
        {
            title?.SetActive(ReferenceEquals(title, shown));
        }

        var (width, height) = HostScreen.Size;
        if (ReferenceEquals(shown, titleA) && height > 0 && width / (float)height > 0.56f)
        {
            titleA?.SetScale(0.9f);
        }
    }
}
