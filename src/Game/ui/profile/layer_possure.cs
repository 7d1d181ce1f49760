using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The question whether the region taken from the WeChat account is right; "no" opens the region picker.</summary>
public sealed class layer_possure : GamePrompt
{
    public Label? text_pos;
    public dropdownnode? layer_city;

    public void click_sure() => Close();

    public void click_close() => Close();

    public void click_no()
    {
        Close();
        layer_city?.Node.SetActive(true);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        GameLogic.GetInstance().sureUserPos();
        var profile = PlayInfoManager.Instance;
        if (text_pos is not null)
        {
            text_pos.Text = profile.playerprovince + "·" + profile.playercity;
        }
    }
}
