using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The invitation to today's daily challenge, with the made-up count of players who finished it.</summary>
public sealed class yaoqinlayer1 : Invitation
{
    public Label? text_show;

    /// <summary>The invitation's text for the player's city (empty for none).</summary>
    public static string Text(string city, int finished, string name) =>
        city.Length == 0
            ? "今日残局挑战仅" + Decimal(finished) + "人完成，" + name + " 邀你挑战"
            : "今日残局挑战" + city + "地区仅" + Decimal(finished) + "人完成，" + name + " 邀你挑战";

    public void click_js() => Close();

    /// <inheritdoc />
    protected override void Show(string name)
    {
        if (text_show is not null)
        {
            text_show.Text = Text(PlayInfoManager.Instance.playercity, GameLogic.GetInstance().getMrtzPeople(), name);
        }
    }
}
