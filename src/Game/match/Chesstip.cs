using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Match;

/// <summary>The banners over the board: the start of a game, a check, a capture and a mate.</summary>
public sealed class Chesstip : Component
{
    /// <summary>The start-of-game banner.</summary>
    public Node? kaiju;

    /// <summary>The check banner.</summary>
    public Node? jiang;

    /// <summary>The capture banner.</summary>
    public Node? chi;

    /// <summary>The mate banner.</summary>
    public Node? juesha;

    public void ShowKaiJu() => showTip(kaiju);

    /// <summary>A check by the bottom side.</summary>
    public void ShowHongJiang() => Show(jiang, "hongsejiangjun");

    /// <summary>A check by the top side.</summary>
    public void ShowHeiJiang() => Show(jiang, "heisejiangjun");

    /// <summary>A capture by the bottom side.</summary>
    public void ShowHongChi() => Show(chi, "hongsechi");

    /// <summary>A capture by the top side.</summary>
    public void ShowHeiChi() => Show(chi, "heisechi");

    /// <summary>A mate by the bottom side.</summary>
    public void ShowHongJue() => Show(juesha, "hongsejuesha");

    /// <summary>A mate by the top side.</summary>
    public void ShowHeiJue() => Show(juesha, "heisejuesha");

    /// <summary>Shows a banner and plays its animation once from the start; a banner still showing gives way to it.</summary>
    public void showTip(Node? tipnode)
    {
        if (tipnode is null)
        {
            return;
        }

        // Two banners at once would print one text over the other.
        foreach (var other in new[] { kaiju, jiang, chi, juesha })
        {
            if (other is not null && other != tipnode)
            {
                other.SetActive(false);
            }
        }

        tipnode.SetActive(true);
        tipnode.GetComponent<ClipPlayer>()?.Play(BoardClips.Animation);
    }

    private void Show(Node? tipnode, string line)
    {
        Log.Info(line);
        showTip(tipnode);
    }
}
