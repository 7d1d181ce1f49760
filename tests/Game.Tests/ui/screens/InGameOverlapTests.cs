/*
 * Compares rectangles on the canvas to show that bubbles and the floating tip keep off the pieces.
 * Area turns a node into such a rectangle, Pieces supplies those of the pieces on the board, and
 * AssertClear fails on the first overlap, naming both sides.
 */
using System.Drawing;
using System.Numerics;
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;
using Xiangqi.Game.Ui.Panels;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>What shows during a game stays clear of the pieces and of the other messages: the speech bubbles and the
/// floating tip.</summary>
public sealed class InGameOverlapTests : GameScreenTestBase
{
    // The node's rectangle on the canvas at its full size (a bubble waits at scale 0 until it speaks).
    private static RectangleF Area(Node node)
    {
        // Goes through the parent's matrix and not the node's own, whose scale of 0 would shrink a
        // waiting bubble to a point.
        var parent = node.Parent?.WorldMatrix ?? Matrix3x2.Identity;
        var half = node.Size / 2;
        var a = Vector2.Transform(new Vector2(node.LocalPosition.X, node.LocalPosition.Y) - half, parent);
        var b = Vector2.Transform(new Vector2(node.LocalPosition.X, node.LocalPosition.Y) + half, parent);
        // Sorts the corners, since a parent that flips an axis would swap them.
        return RectangleF.FromLTRB(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    private IEnumerable<(string Name, RectangleF Area)> Pieces() =>
        Manager.chessMap.Cast<Xiangqi.Game.Engine.Chess?>().Where(p => p is not null)
            .Select(p => ($"piece ({p!.chessGoodData.logicP.x}, {p.chessGoodData.logicP.y})", Area(p.Node)));

    private static void AssertClear(string what, RectangleF area, IEnumerable<(string Name, RectangleF Area)> others)
    {
        foreach (var (name, other) in others)
        {
            // Rectangles that only share an edge do not count as intersecting.
            Assert.False(area.IntersectsWith(other), $"{what} {area} covers {name} {other}");
        }
    }

    [Fact]
    public void TheSpeechBubbles_CoverNoPieceNorTheMoveLines()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var lines = Manager.gamexqtip!.Node.Parent!;

        foreach (var panel in new[] { OtherPanel, SelfPanel })
        {
            var bubble = panel.Node.Find(PlayerPanelBuilder.Bubble)!;
            AssertClear("the bubble of " + panel.Node.Name, Area(bubble), [.. Pieces(), ("the move lines", Area(lines))]);
        }
    }

    [Fact]
    public void TheFloatingTip_StandsOnTheMoveLines_ClearOfThePiecesAndTheOpeningBanner()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var banner = Manager.chesstip!.kaiju!;

        GlobalLogic.Instance!.GameTip("正在送将,请变招");
        var tip = GlobalLogic.Instance.tipnode!;
        foreach (var seconds in new[] { 0f, 0.6f, 1.1f })
        {
            // Looks at once and after two steps of half a second, so a tip that drifts onto a
            // piece is caught.
            Host.StepSeconds(seconds == 0 ? 0 : 0.5f);
            Assert.True(tip.ActiveSelf);
            AssertClear("the tip", Area(tip), [.. Pieces(), ("the opening banner", Area(banner))]);
        }

        // Compares the vertical centres, rounded to one decimal.
        Assert.Equal(Area(Manager.gamexqtip!.Node.Parent!).Y + (Area(Manager.gamexqtip.Node.Parent!).Height / 2), Area(tip).Y + (Area(tip).Height / 2), 1);
    }
}
