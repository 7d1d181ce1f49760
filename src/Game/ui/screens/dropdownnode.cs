using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The province and city picker: choosing a province lists its cities; confirming stores both in the profile.</summary>
public sealed class dropdownnode : Component
{
    /// <summary>The province and the city lists.</summary>
    public Dropdown? dpn1;
    public Dropdown? dpn2;

    /// <summary>The province chosen.</summary>
    public int recentindex;

    /// <summary>Lists the cities of province <paramref name="index"/>, the first one shown.</summary>
    public void setRecentIndex(int index)
    {
        recentindex = index;
        var regions = LocationConfig.Instance;
        var cities = index >= 0 && index < regions.location.Count && regions.sublocation.TryGetValue(regions.location[index], out var list)
            ? list
            : [];
        dpn2?.SetOptions(cities);
    }

    public void click_index1() => setRecentIndex(dpn1?.Value ?? 0);

    public void click_index2()
    {
    }

    /// <summary>Stores the province and city shown, when both are chosen, and closes the picker.</summary>
    public void click_sure()
    {
        GameLogic.umTj("self_pm_district_invite_click", "1");
        var province = dpn1?.SelectedText ?? "";
        var city = dpn2?.SelectedText ?? "";
        Log.Info("privince= " + province);
        Log.Info("city= " + city);
        if (province.Length > 0 && city.Length > 0)
        {
            PlayInfoManager.Instance.setProvinceAndCity(province, city);
        }

        Node.SetActive(false);
    }

    public void click_cha()
    {
        Node.SetActive(false);
        GameLogic.umTj("self_pm_district_invite_close_click", "1");
    }

    /// <inheritdoc />
    protected override void Start()
    {
        dpn1?.SetOptions(LocationConfig.Instance.location);
        setRecentIndex(0);
    }
}
