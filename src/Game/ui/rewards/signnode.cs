using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The home screen's online-time entry: the countdown to the next reward, or "可领取" once it can be claimed;
/// it hides itself when the day's five rewards are claimed.</summary>
public sealed class signnode : Component
{
    public const string Ready = "可领取";
    public const int RefreshFrames = 60;

    /// <summary>The stage of the day's fifth and last reward.</summary>
    public const int LastStage = 4;

    /// <summary>The can-claim mark.</summary>
    public Node? node_klq;

    public Label? text_time;

    /// <summary>The online-time popup.</summary>
    public Node? onlinelayer;

    public int timeindex;

    /// <summary>The countdown of <paramref name="seconds"/> as minutes and seconds.</summary>
    public static string Countdown(int seconds) => Decimal(seconds / 60).PadLeft(2, '0') + ":" + Decimal(seconds % 60).PadLeft(2, '0');

    /// <summary>Shows the countdown or the can-claim mark.</summary>
    public void flushInfo()
    {
        var game = GameLogic.GetInstance();
        if (game.onlinetime <= 0)
        {
            if (text_time is not null)
            {
                text_time.Text = Ready;
            }

            node_klq?.SetActive(true);
            if (game.getOnlineLevel() > LastStage)
            {
                Node.SetActive(false);
            }

            return;
        }

        if (text_time is not null)
        {
            text_time.Node.SetActive(true);
            text_time.Text = Countdown(game.onlinetime);
        }

        node_klq?.SetActive(false);
    }

    public void click()
    {
        AudioManager.Instance?.PlaySound("button");
        onlinelayer?.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Start() => flushInfo();

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex < RefreshFrames)
        {
            return;
        }

        timeindex = 0;
        flushInfo();
    }
}
