using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Panels;

/// <summary>A player card of the player or of the current opponent: avatar, rank badge and title, the regional rank
/// line and the score's progress towards the next rank.</summary>
/// <remarks>Fills itself on the 10th frame after each showing; the own card follows the profile's name and score every
/// 30 frames while shown.</remarks>
public sealed class playerinfonode : Component
{
    private const int FillFrame = 10;
    private const int RefreshFrames = 30;

    /// <summary>True shows the player, false the current opponent.</summary>
    public bool isself = true;

    public Image? image_tx;
    public Image? image_paizi;

    /// <summary>The regional rank line; may be absent.</summary>
    public Label? text_diqu;

    public Label? text_name;
    public Label? text_duanwei;
    public Image? process_score;

    /// <summary>The score line; may be absent.</summary>
    public Label? text_score;

    /// <summary>The name and score shown last.</summary>
    public string name = "";
    public int score;

    /// <summary>Frames since the last refresh of the own card, and since the card was shown.</summary>
    public int updateindex;
    public int timeindex;

    /// <summary>Fills the card from the profile or from the current opponent.</summary>
    public void flushinfo()
    {
        if (!isself)
        {
            if (GameManagerLogic.Instance?.otherplayer is not { } opponent)
            {
                Log.Info("还没有对手, 对手卡片不变");
                return;
            }

            if (image_tx is not null)
            {
                GameLogic.SetPlayerTx(image_tx, opponent.tx);
            }

            RankDisplay.ShowRank(opponent.score, image_paizi, text_duanwei);
            SetText(text_name, opponent.name);
            return;
        }

        var profile = PlayInfoManager.Instance;
        if (image_tx is not null)
        {
            GameLogic.SetPlayerTx(image_tx, profile.playertx);
        }

        score = profile.playerscore;
        RankDisplay.ShowRank(score, image_paizi, text_duanwei);
        if (text_diqu is not null)
        {
            var rank = GameLogic.GetInstance().getCityRank();
            text_diqu.Text = rank != 0 ? profile.playerprovince + "第" + rank.ToString(CultureInfo.InvariantCulture) + "棋王" : "";
        }

        name = profile.playername;
        SetText(text_name, name);
        if (text_score is not null)
        {
            RankDisplay.ShowProgress(score, text_score, process_score);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable() => timeindex = 0;

    /// <inheritdoc />
    protected override void Update()
    {
        if (isself && ++updateindex >= RefreshFrames)
        {
            updateindex = 0;
            var profile = PlayInfoManager.Instance;
            if (profile.playername != name)
            {
                name = profile.playername;
                SetText(text_name, name);
            }

            if (profile.playerscore != score)
            {
                score = profile.playerscore;
                RankDisplay.ShowRank(score, image_paizi, text_duanwei);
            }
        }

        if (++timeindex == FillFrame)
        {
            flushinfo();
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
