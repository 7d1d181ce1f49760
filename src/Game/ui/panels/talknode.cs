using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Panels;

/// <summary>The speech bubble of a player panel: a greeting when a game starts, an urge when the other side thinks
/// long, and a word after the game.</summary>
public sealed class talknode : Component
{
    private const int FramesPerSecond = 60;
    private const int UrgeFrom = 120;
    private const int FirstUrge = 20;
    private const int UrgeStep = 5;
    private const float GrowSeconds = 0.2f;
    private const float ShowSeconds = 2f;

    /// <summary>The phrases 1 to 8: greetings, urges, and the words after a game.</summary>
    public string[] talkinfo =
    [
        "很高兴与你对局", "杀遍天下无敌手", "多多指教", "兵贵神速阿", " 我等的茶都凉了", "这盘杀的好不热闹", "棋高一着！厉害", "来日再战300回合",
    ];

    /// <summary>False on the opponent's panel, true on the player's.</summary>
    public bool ifself;

    public Label? text_show;
    public int timeindex;
    public int offesttime;
    public int delaytime = FirstUrge;
    public bool nextturn = true;
    public bool end;

    /// <summary>The match logic's word at every change of turn: the bubble may urge once more.</summary>
    public void ReceiveBroadcastMessage(string key) => nextturn = true;

    /// <inheritdoc />
    protected override void Start() => Node.SetScale(0);

    /// <inheritdoc />
    protected override void Update()
    {
        var game = GameLogic.GetInstance();
        if (game.ResetTalk)
        {
            end = false;
            offesttime = 0;
            delaytime = FirstUrge;
        }
        else if (end)
        {
            return;
        }

        if (GameManagerLogic.Instance is not { } logic || logic.gametimestop
            || DataManager.Instance.gameType is GameType.SF or GameType.GQ or GameType.FFQ or GameType.CD)
        {
            return;
        }

        if (logic.GameState != 0)
        {
            end = true;
            if (!ifself)
            {
                Say(logic.GameState == 1 ? 7 : Rng.Range(0, 2) == 0 ? 6 : 8);
            }

            return;
        }

        if (++timeindex % FramesPerSecond != 0)
        {
            return;
        }

        game.ResetTalk = false;
        timeindex = 0;
        if (offesttime++ == 1 && !ifself)
        {
            Say(Rng.Range(1, 4));
        }

        if (UrgeFrom - logic.signaltime == delaytime && logic.NextMe != ifself && nextturn)
        {
            nextturn = false;
            delaytime += UrgeStep;
            Say(Rng.Range(4, 6));
        }
    }

    // Phrase n (1 to 8): its voice, its text, and the bubble pops up for two seconds.
    private void Say(int n)
    {
        AudioManager.Instance?.PlaySound("tip/" + n.ToString(CultureInfo.InvariantCulture));
        if (text_show is not null)
        {
            text_show.Text = talkinfo[n - 1];
        }

        Node.KillTweens();
        Node.SetScale(0);
        Tween.Sequence(Node)
            .Append(Node.ScaleTo(1, GrowSeconds))
            .AppendInterval(ShowSeconds)
            .Append(Node.ScaleTo(0, GrowSeconds));
    }
}
