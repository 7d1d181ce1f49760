using Xiangqi.Game.Match;
using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.Ui.Flip;

/// <summary>A flip-chess game scene on a device whose ads answer at once, with helpers that start a game and touch
/// the board as the player does.</summary>
public abstract class FlipTestBase : HomeSceneTestBase
{
    protected const int ManyCoins = 10_000;

    protected FfqManager Flip => FfqManager.instance ?? throw new InvalidOperationException("no flip-chess board");

    protected FlipGame Model => Flip.Game;

    protected GameManagerLogic Logic => GameManagerLogic.Instance ?? throw new InvalidOperationException("no match logic");

    protected View_ffq Screen => Popup<View_ffq>();

    protected static int Coins
    {
        get => GameData.Instance.getDataNum((int)GameLogic.Goods.newcoin);
        set => GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, value);
    }

    protected T Popup<T>()
        where T : Component => Host.Scenes.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    protected bool Shown<T>()
        where T : Component => Popup<T>().Node.ActiveInHierarchy;

    /// <summary>Loads the game scene in flip chess and waits for the matching screen and the opening popup.</summary>
    protected void OpenFlip()
    {
        Coins = ManyCoins;
        DataManager.Instance.gameType = GameType.FFQ;
        Host.LoadScene(GameScenes.Game);
        StepUntil(() => Shown<ffqkjlayer>() || Shown<ffqtiplayer1>());
    }

    /// <summary>Opens flip chess and settles the first move: the player begins (true) or the computer (false).</summary>
    protected void StartFlip(bool playerFirst)
    {
        OpenFlip();
        if (Shown<ffqkjlayer>())
        {
            if (playerFirst)
            {
                // Nobody seizes: the computer would begin; deal afresh until the player is the nominal first mover.
                Popup<ffqkjlayer>().Node.SetActive(false);
                while (!Model.ifxianshou)
                {
                    Flip.resetMap();
                    Popup<ffqkjlayer>().Node.SetActive(false);
                }

                Popup<ffqtiplayer1>().Node.SetActive(false);
                Flip.beganGame();
            }
            else
            {
                Popup<ffqkjlayer>().click_bq();
            }
        }
        else
        {
            // The opponent's decision draws next: 50 lets the player begin, 10 seizes the first move for the computer.
            Host.Random.EnqueueInts(playerFirst ? 50 : 10);
        }

        StepUntil(() => Playing);
        Host.Step();
    }

    /// <summary>One of the opening popups is showing: the first move is being settled.</summary>
    protected bool OpeningShown => Shown<ffqkjlayer>() || Shown<ffqtiplayer1>() || Shown<ffqtiplayer2>();

    /// <summary>The first move is settled and play has started: the clocks run.</summary>
    protected bool Playing => !OpeningShown && !Logic.gametimestop;

    /// <summary>Steps frames until <paramref name="done"/> holds, failing after a generous limit.</summary>
    protected void StepUntil(Func<bool> done, int frames = 6000)
    {
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return;
            }

            Host.Step();
        }

        Assert.Fail("Nothing happened within " + frames + " frames.");
    }

    /// <summary>The player touches the piece through the hit test.</summary>
    protected void Touch(FlipPiece piece) => Tap(Flip.PieceOf(piece)?.Node ?? throw new InvalidOperationException("not on screen: " + piece));

    /// <summary>The player touches the empty cell through the hit test.</summary>
    protected void TouchCell(FlipCell cell) =>
        Tap(Host.Scenes.FindComponents<FfqDichess>().First(c => c.chesspos == cell).Node);

    /// <summary>Lets the computer's turn play out: its delay and its animations.</summary>
    protected void ComputerPlays() => StepUntil(() => Logic.NextMe && Flip.cantouch && !Flip.IsAnimating);

    /// <summary>Puts the model pieces in the given state on the running board and rebuilds the screen's pieces.</summary>
    protected void Arrange(int colorme, params (string Id, int X, int Y, bool Open)[] pieces)
    {
        var board = Model.Board;
        board.chesslist.Clear();
        board.chesslist.AddRange(pieces.Select(p => new FlipPiece(p.Id, new FlipCell(p.X, p.Y), p.Open)));
        Model.colorme = colorme;
        Flip.initZlp();
        Flip.RebuildPieces();
    }
}
