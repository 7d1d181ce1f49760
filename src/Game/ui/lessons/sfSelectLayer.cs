using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The lesson list: a card for every lesson in two columns, and the card of the first lesson not yet
/// finished (lesson 1 once all are).</summary>
/// <remarks>The cards are made once, when the list first shows; a lesson played since shows its progress when the home
/// scene is loaded again.</remarks>
public sealed class sfSelectLayer : Component
{
    /// <summary>The scrolling content, the card template and the recommended card.</summary>
    public Node? content;
    public Node? itemnode;
    public Node? recentnode;

    /// <summary>Closes the list.</summary>
    public void click_back()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>The first lesson whose positions are not all done; lesson 1 when every lesson is finished or there are none.</summary>
    public static int RecommendedLesson()
    {
        var lessons = TableManager.Instance.sfTables;
        for (var k = 1; k <= lessons.Count; k++)
        {
            if (GameData.getInstance().getSfLevelProcess(k) < lessons[k - 1].mapdata.Count)
            {
                return k;
            }
        }

        return 1;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var count = TableManager.Instance.sfTables.Count;
        var height = ListLayout.LessonsHeight(count);
        if (content is not null && itemnode is not null)
        {
            content.Size = new Vector2(ListLayout.Width, height);
            for (var k = 1; k <= count; k++)
            {
                var card = Node.Instantiate(itemnode, content);
                card.LocalPosition = ListLayout.InContent(ListLayout.LessonCard(k - 1), height);
                card.SetActive(true);
                card.GetComponent<sfitem1>()?.setMapIndex(k);
            }
        }

        recentnode?.GetComponent<sfitem1>()?.setMapIndex(RecommendedLesson());
        itemnode?.SetActive(false);
    }
}
