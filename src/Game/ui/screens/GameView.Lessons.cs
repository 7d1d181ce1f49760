using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

// The lesson bar: the teaching position, played step by step, and the challenge positions, where the player finds the
// lesson's moves and the reply follows a second later.
public sealed partial class GameView
{
    private const float ReplySeconds = 1f;

    /// <summary>The challenge panel's text once the mate is on the board.</summary>
    public const string SolvedText = "挑战成功，绝杀！";

    /// <summary>The teaching panel: its note, the next-step control and the start-challenge control.</summary>
    public Node? sf_teach;
    public Label? sf_teach_note;
    public Node? sf_teach_next;
    public Node? sf_teach_start;

    /// <summary>The challenge panel: the note frame, the controls of the normal, retry and solved states, the text, and
    /// the wrong-move and solved marks.</summary>
    public Node? sf_challenge;
    public Node? sf_note;
    public Node? sf_normal;
    public Node? sf_retry;
    public Node? sf_solved;
    public Label? sf_text;
    public Node? sf_wrong;
    public Node? sf_right;

    /// <summary>Fills the lesson bar for the current position and step (lessons only).</summary>
    public void flushSfInfo()
    {
        if (DataManager.Instance.gameType != GameType.SF)
        {
            return;
        }

        var data = DataManager.Instance;
        var maps = LessonMaps();
        var position = ChessManager.CurrentLessonPosition();
        var steps = position?.paceDatas ?? [];
        SetProgress(maps == 0 ? 0 : data.sfRecentMap / (float)maps);
        var step = data.sfRecentStep;
        var note = step >= 1 && step <= steps.Count ? steps[step - 1].noteStr : "";
        if (data.sfRecentMap == 1)
        {
            if (Manager is { } manager)
            {
                manager.ChessCanMove = false;
            }

            sf_teach?.SetActive(true);
            sf_challenge?.SetActive(false);
            SetTopText("教学 1/" + Decimal(maps));
            var more = step <= steps.Count;
            if (more && note.Length > 0 && sf_teach_note is not null)
            {
                sf_teach_note.Text = note;
            }

            sf_teach_next?.SetActive(more);
            sf_teach_start?.SetActive(!more);
            return;
        }

        if (Manager is { } player)
        {
            player.ChessCanMove = step % 2 == 1;
        }

        sf_challenge?.SetActive(true);
        sf_teach?.SetActive(false);
        SetTopText("挑战 " + Decimal(data.sfRecentMap) + "/" + Decimal(maps));
        if (sf_text is not null)
        {
            sf_text.Text = note;
        }

        sf_note?.SetActive(note.Length > 0);
        showSfTiaozhanState(1);
    }

    /// <summary>The challenge panel's state: 1 normal, 2 a wrong move (retry), 3 solved.</summary>
    public void showSfTiaozhanState(int state)
    {
        sf_wrong?.SetActive(false);
        sf_right?.SetActive(false);
        switch (state)
        {
            case 1:
                sf_normal?.SetActive(true);
                sf_retry?.SetActive(false);
                sf_solved?.SetActive(false);
                break;
            case 2:
                sf_normal?.SetActive(false);
                sf_retry?.SetActive(true);
                sf_solved?.SetActive(false);
                if (sf_text is not null)
                {
                    sf_text.Text = "错误，请重试";
                }

                sf_wrong?.SetActive(true);
                GameLogic.umTj("self_learning_challenge_wrong", "1");
                break;
            case 3:
                sf_normal?.SetActive(false);
                sf_retry?.SetActive(false);
                sf_solved?.SetActive(true);
                sf_right?.SetActive(true);

                // The note of the mating step asked for the mate; now the panel says it is done.
                sf_note?.SetActive(true);
                if (sf_text is not null)
                {
                    sf_text.Text = SolvedText;
                }

                if (DataManager.Instance.sfRecentMap is 3 or 7 or 10)
                {
                    GameLogic.openAd("activity_win", "null", null, null);
                }

                break;
        }
    }

    /// <summary>After a right move: the position is solved at its last step, else the reply is played a second later.</summary>
    public void sfNextStep()
    {
        var data = DataManager.Instance;
        if (data.sfRecentStep == (ChessManager.CurrentLessonPosition()?.paceDatas.Count ?? 0))
        {
            showSfTiaozhanState(3);
            return;
        }

        data.sfRecentStep++;
        Manager?.InThisGame(ReplySeconds, () =>
        {
            Manager?.sfNextStep();
            flushSfInfo();
        });
    }

    /// <summary>The teaching position's next step.</summary>
    public void click_sfNext()
    {
        if (StepIsMoving())
        {
            return;
        }

        PlayButton();
        Manager?.sfNextStep();
        flushSfInfo();
    }

    /// <summary>Starts the challenge, or the next one; after the last, the series is complete.</summary>
    public void click_sfNextLevel()
    {
        var data = DataManager.Instance;
        if (data.sfRecentMap == 1)
        {
            GameLogic.umTj("self_learning_challenge_start_click", "1");
        }

        PlayButton();
        GameData.Instance.setSfCompleteLevel(data.sfLevel, data.sfRecentMap);
        if (data.sfRecentMap < LessonMaps())
        {
            if (!PlayableContent.Lesson(data.sfLevel, data.sfRecentMap + 1))
            {
                GameLogic.gameTip(PlayableContent.LessonUnreadable);
                return;
            }

            data.sfRecentMap++;
            data.sfRecentStep = 1;
            Manager?.RePlay();
            flushSfInfo();
            return;
        }

        if (sfwinlayer is null)
        {
            Log.Warn("结算弹窗尚未完成: sfwinlayer, 返回主页");
            GlobalLogic.Instance?.GoHomeScene();
        }
        else
        {
            sfwinlayer.SetActive(true);
        }

        GameLogic.umTj("self_learning_challenge_finish_click", "1");
    }

    /// <summary>The challenge's hint: the expected move in Chinese notation, in the names of the player's colour.</summary>
    public void click_sfPoint()
    {
        GameLogic.umTj("self_learning_challenge_tips_click", "1");
        sf_note?.SetActive(true);
        sf_normal?.SetActive(false);
        var steps = ChessManager.CurrentLessonPosition()?.paceDatas ?? [];
        var step = DataManager.Instance.sfRecentStep;
        if (sf_text is not null && step >= 1 && step <= steps.Count)
        {
            var notation = steps[step - 1].paceCnStr;
            sf_text.Text = Manager?.ShownMove(notation, black: false) ?? ShownNotation.Move(notation, black: false, swapped: false);
        }
    }

    /// <summary>The lesson's undo: takes back one move and lets the player try again.</summary>
    public void click_sfHuiqi()
    {
        if (StepIsMoving())
        {
            return;
        }

        PlayButton();
        if (Manager is { } manager)
        {
            manager.Undo();
            manager.ChessCanMove = true;
        }

        flushSfInfo();
    }

    // A step waits for the piece of the step before it to land: a move taken back in mid-glide would be drawn on the
    // wrong cell.
    private static bool StepIsMoving() => Manager is { isAnimationing: true };

    private static int LessonMaps()
    {
        var data = DataManager.Instance;
        var lessons = TableManager.Instance.sfTables;
        return data.sfLevel >= 1 && data.sfLevel <= lessons.Count ? lessons[data.sfLevel - 1].mapdata.Count : 0;
    }

    private void SetProgress(float share)
    {
        if (top_sf_bar is not null)
        {
            top_sf_bar.FillAmount = Math.Clamp(share, 0, 1);
        }
    }

    private void SetTopText(string text)
    {
        if (top_sf_text is not null)
        {
            top_sf_text.Text = text;
        }
    }

    private static void PlayButton() => AudioManager.Instance?.PlaySound("button");

}
