using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The player's stored games, newest first, or a notice when there are none.</summary>
public sealed class cdSelectLayer : Component
{
    /// <summary>The scrolling content, the row template and the notice of an empty list.</summary>
    public Node? content;
    public Node? itemnode;
    public Node? tipnode;

    /// <summary>Closes the list.</summary>
    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var count = GameLogic.GetInstance().cdlist.Count;
        var height = ListLayout.RowsHeight(count);
        if (content is not null && itemnode is not null)
        {
            content.Size = new Vector2(ListLayout.Width, height);
            for (var k = 0; k < count; k++)
            {
                var row = Node.Instantiate(itemnode, content);
                row.LocalPosition = ListLayout.InContent(ListLayout.Row(k), height);
                row.SetActive(true);
                row.GetComponent<cditem>()?.setItemIndex(count - k);
            }
        }

        tipnode?.SetActive(count == 0);
        itemnode?.SetActive(false);
    }
}
