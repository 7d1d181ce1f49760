using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The famous game records: a row per opening, which unfolds into its records and folds away again.</summary>
public sealed class gqSelectLayer : Component
{
    /// <summary>The scrolling content and the group-row template.</summary>
    public Node? content;
    public Node? itemnode;

    /// <summary>The group rows made, in group order.</summary>
    public List<Node> nodelist = [];

    /// <summary>What the list says when the records cannot be read at all.</summary>
    public Node? text_empty;

    /// <summary>Closes the list.</summary>
    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>The records of group <paramref name="group"/> (from 1); none for a group the table does not have.</summary>
    public static IReadOnlyList<GQMapData> Records(int group) =>
        TableManager.Instance.gqDatas.TryGetValue(group, out var records) ? records : [];

    /// <summary>Makes room under group <paramref name="group"/> for its records.</summary>
    public void subItemOpen(int group) => Shift(group, ListLayout.GroupRoom(Records(group).Count));

    /// <summary>Takes back the room of group <paramref name="group"/>'s records.</summary>
    public void subItemClose(int group) => Shift(group, -ListLayout.GroupRoom(Records(group).Count));

    /// <inheritdoc />
    protected override void Start()
    {
        var groups = TableManager.Instance.gqDatas.Count;
        text_empty?.SetActive(groups == 0);
        var height = ListLayout.RowsHeight(groups);
        if (content is not null && itemnode is not null)
        {
            content.Size = new Vector2(ListLayout.Width, height);
            for (var k = 1; k <= groups; k++)
            {
                var row = Node.Instantiate(itemnode, content);
                row.LocalPosition = ListLayout.InContent(ListLayout.Row(k - 1), height);
                row.SetActive(true);
                row.GetComponent<gqitem1>()?.setRecentMap(k);
                nodelist.Add(row);
            }
        }

        itemnode?.SetActive(false);
    }

    // The content grows (or shrinks) around its centre: the rows down to the group's own keep their place under the
    // top, the rows after it move down by the room made.
    private void Shift(int group, int room)
    {
        if (content is null)
        {
            return;
        }

        content.Size = new Vector2(content.Size.X, content.Size.Y + room);
        var half = room / 2;
        for (var i = 0; i < nodelist.Count; i++)
        {
            var row = nodelist[i];
            row.LocalPosition += new Vector3(0, i < group ? half : -half, 0);
        }

        Node.GetComponentInChildren<ScrollView>()?.Refresh();
    }
}
