/*
 * Builds the match scene in one pass: a 720 by 1480 root, a background of the same size, the
 * GameManagerLogic component and the board subtree. The GameBoard record returned by
 * GameBoardBuilder is not kept here.
 */
using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>Builds the game scene: the wood, the match logic and the board area.</summary>
public static class GameSceneBuilder
{
    public const string SceneName = "Game";

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = scene.CreateNode("GameScene");
        root.Size = new Vector2(720, 1480);
        var background = new Node("Background", root) { Size = root.Size };
        background.AddComponent<Image>().SpriteId = "board/tile";
        root.AddComponent<GameManagerLogic>();
        GameBoardBuilder.Build(root);
    }
}
