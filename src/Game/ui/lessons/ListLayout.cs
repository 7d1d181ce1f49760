using System.Numerics;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>Where the cards and rows of the lesson, record and stored-game lists go, in list units: x from the left
/// edge of the list, y down from its top (negative).</summary>
public static class ListLayout
{
    /// <summary>The width of every list.</summary>
    public const float Width = 550;

    /// <summary>The rows of record groups and stored games are this far apart.</summary>
    public const float RowStep = 120;

    /// <summary>Lesson cards stand in two columns, rows this far apart.</summary>
    public const float CardStep = 280;

    /// <summary>Record rows of an unfolded group are this far apart.</summary>
    public const int RecordStep = 80;

    /// <summary>The back button of every list screen, from the screen's node.</summary>
    public const string Back = "bt_back";

    /// <summary>The scroll view of every list screen, from the screen's node.</summary>
    public const string List = "list";

    private const float Margin = 60;

    /// <summary>The height of a list of <paramref name="lessons"/> lesson cards.</summary>
    public static float LessonsHeight(int lessons) => (((lessons / 2) + 1) * CardStep) + Margin;

    /// <summary>The centre of lesson card <paramref name="k"/> (from 0): even cards left, odd cards right.</summary>
    public static Vector2 LessonCard(int k) => new(k % 2 == 0 ? 140 : 410, (-CardStep * (k / 2)) - 150);

    /// <summary>The height of a list of <paramref name="rows"/> group or stored-game rows.</summary>
    public static float RowsHeight(int rows) => (RowStep * rows) + Margin;

    /// <summary>The centre of group or stored-game row <paramref name="k"/> (from 0).</summary>
    public static Vector2 Row(int k) => new(Width / 2, -80 - (RowStep * k));

    /// <summary>The room an unfolded group of <paramref name="records"/> records takes in the list.</summary>
    public static int GroupRoom(int records) => (RecordStep * records) + 10;

    /// <summary>A point of the list as a local position of its content, whose origin is at its centre with y up.</summary>
    public static Vector3 InContent(Vector2 point, float contentHeight) => new(point.X - (Width / 2), point.Y + (contentHeight / 2), 0);
}
