using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>An opening's row of the record list: its viewers, title and number of records; tapping it unfolds the
/// records under it or folds them away.</summary>
/// <remarks>The record rows are made the first time the group unfolds and kept when it folds.</remarks>
public sealed class gqitem1 : Component
{
    public Label? text_tv;
    public Label? text_name;
    public Label? text_num;

    /// <summary>The unfold and fold marks.</summary>
    public Node? bt_open;
    public Node? bt_close;

    /// <summary>The frame of the record rows; at first its only child is the record-row template.</summary>
    public Node? kuang;
    public Node? subitem;

    /// <summary>The list, which makes room for the records.</summary>
    public gqSelectLayer? qglayer;

    public bool openstate;

    /// <summary>The group (from 1).</summary>
    public int rencentmap = 1;

    /// <summary>Shows group <paramref name="group"/> on the row.</summary>
    public void setRecentMap(int group)
    {
        rencentmap = group;
        var records = gqSelectLayer.Records(group);
        if (text_tv is not null)
        {
            text_tv.Text = Decimal(records.Sum(r => r.clicknum)) + "人观看";
        }

        if (text_name is not null)
        {
            var titles = TableManager.Instance.gqtitle;
            text_name.Text = group >= 1 && group <= titles.Length ? titles[group - 1] : "";
        }

        if (text_num is not null)
        {
            text_num.Text = Decimal(records.Count);
        }

        bt_open?.SetActive(true);
        bt_close?.SetActive(false);
        kuang?.SetActive(false);
    }

    /// <summary>Unfolds the group's records, or folds them away.</summary>
    public void itemClick()
    {
        AudioManager.Instance?.PlaySound("button");
        if (openstate)
        {
            openstate = false;
            bt_open?.SetActive(true);
            bt_close?.SetActive(false);
            kuang?.SetActive(false);
            qglayer?.subItemClose(rencentmap);
            return;
        }

        openstate = true;
        bt_open?.SetActive(false);
        bt_close?.SetActive(true);
        if (kuang is { ChildCount: 1 })
        {
            BuildRecords(kuang);
        }

        kuang?.SetActive(true);
        qglayer?.subItemOpen(rencentmap);
    }

    private void BuildRecords(Node frame)
    {
        if (subitem is null)
        {
            return;
        }

        var records = gqSelectLayer.Records(rencentmap);
        for (var i = 0; i < records.Count; i++)
        {
            var row = Node.Instantiate(subitem, frame);
            row.SetLocalPosition(0, -ListLayout.RecordStep * i);
            row.SetActive(true);
            row.GetComponent<gqitem2>()?.setLevel(rencentmap, i);
        }

        subitem.SetActive(false);
    }
}
