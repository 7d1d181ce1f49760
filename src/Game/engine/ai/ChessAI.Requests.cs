namespace Xiangqi.Game.Engine;

// The two requests of the match controller: the computer's move and a hint for the player.
public sealed partial class ChessAI
{
    /// <summary>Chooses the computer's move and hands it to <see cref="ChessManager.AIMove"/>, at once or later.</summary>
    /// <param name="treeDepth">The search depth of the current level.</param>
    /// <param name="paceStr">The game's move text: four digits a move, oldest first.</param>
    public void SearchAGoodMove(int treeDepth, string paceStr)
    {
        ArgumentNullException.ThrowIfNull(paceStr);
        var game = GameLogic.GetInstance();
        Log.Debug(" SearchAGoodMove = treeDepth:" + Decimal(treeDepth) + " , enterMrtzLevel = " + game.enterMrtzLevel);

        // The first three computer moves ever made on a device search shallow, whatever the level.
        game.addChessPlayNum();
        if (game.getChessPlayNum() <= 3)
        {
            treeDepth = 3;
        }

        if (GameManagerLogic.Instance is not { GameState: 0 } || ChessManager.Instance is not { } manager)
        {
            return;
        }

        // No source may play a move that the rule against perpetual check refuses.
        var refused = manager.PerpetualCheckMoves(isblack: true);

        if (game.game_step == 0)
        {
            Log.Debug(" SearchAGoodMove 111 = treeDepth:" + Decimal(treeDepth));
            if (AiFirstStep())
            {
                return;
            }
        }

        if (game.ifUseNewAi())
        {
            Log.Debug(" SearchAGoodMove 222 = treeDepth:" + Decimal(treeDepth) + " , " + Decimal(treeDepth * 100));
            Search.LIMIT_DEPTH = treeDepth * 16;
            AIFind(refused);
            return;
        }

        this.treeDepth = treeDepth;
        var map = manager.chessLogicMap.CopyCMap();
        if (DataManager.Instance.gameType == GameType.CJ)
        {
            Log.Debug(" SearchAGoodMove 333 = treeDepth:" + Decimal(treeDepth));
            if (SearchGameBit(cjBitList, paceStr, map, refused) == 1)
            {
                return;
            }
        }
        else
        {
            Log.Debug(" SearchAGoodMove 444 = treeDepth:" + Decimal(treeDepth));
            Log.Debug("test---------gamestep==" + Decimal(game.game_step));
            if (game.game_step > 0 && (!GameManager.isNextAi || GameManager.Test_AI_Enable_KaiJuKu)
                && SearchGameBit(gameBitList, paceStr, map, refused) == 1)
            {
                return;
            }
        }

        StartTagMapSearch(map, -1, refused);
    }

    /// <summary>Chooses a move for the player: a line's next move through <see cref="ChessManager.AIMove"/>, else a
    /// searched one through <see cref="ChessManager.DoTipMove"/>; never a move the player would be refused as a
    /// perpetual check.</summary>
    public void SearchAGoodTip(int treeDepth, string paceStr)
    {
        ArgumentNullException.ThrowIfNull(paceStr);
        if (ChessManager.Instance is not { } manager)
        {
            return;
        }

        this.treeDepth = treeDepth;
        var map = manager.chessLogicMap.CopyCMap();
        var refused = manager.PerpetualCheckMoves(isblack: false);
        var lines = DataManager.Instance.gameType == GameType.CJ ? cjBitList : gameBitList;
        if (SearchGameBit(lines, paceStr, map, refused) == 1)
        {
            return;
        }

        StartTagMapSearch(map, 1, refused);
    }
}
