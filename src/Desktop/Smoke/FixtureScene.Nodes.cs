/*
 * Small builders that the fixture scene's layout methods call. Each one hangs a new node under the
 * given parent, sets its size and local position, and attaches the widget. ButtonNode stacks the
 * other two, so a button is a sprite with a Button component and a child label.
 */
using System.Numerics;
using Xiangqi.Desktop.Art;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

internal static partial class FixtureScene
{
    private static Node Sprite(Node parent, string name, string spriteId, float x, float y, float width, float height)
    {
        var node = new Node(name, parent) { Size = new Vector2(width, height), LocalPosition = new Vector3(x, y, 0) };
        node.AddComponent<Image>().SpriteId = spriteId;
        return node;
    }

    private static Label Text(Node parent, string name, string text, float x, float y, float width, float height, float size, string font, Color colour)
    {
        var node = new Node(name, parent) { Size = new Vector2(width, height), LocalPosition = new Vector3(x, y, 0) };
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.FontId = font;
        label.Color = colour;
        return label;
    }

    /// <summary>
    /// Returns the node and not the Button, so a caller can still resize it and fetches the
    /// component itself to add a click listener.
    /// </summary>
    private static Node ButtonNode(Node parent, string name, string caption, float x, float y)
    {
        var node = Sprite(parent, name, ArtKit.Button, x, y, 240, 76);
        node.AddComponent<Button>();
        Text(node, "Label", caption, 0, 3, 220, 60, 30, Label.SansFont, Paper);
        return node;
    }
}
