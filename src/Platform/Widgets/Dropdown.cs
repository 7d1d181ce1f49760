using System.Numerics;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>A choice among texts: a tap opens a scrollable list above everything else, a tap on an entry picks it.</summary>
/// <remarks>
/// The open list is made of ordinary nodes under the dropdown's node (a clear <see cref="ModalBlocker"/> that closes
/// the list, and a <see cref="ScrollView"/> of buttons with labels), drawn in front through
/// <see cref="Node.SortingOrder"/>. The caption (<see cref="CaptionText"/>) shows the chosen text.
/// </remarks>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>The sorting order of the open list, above the game's own layers.</summary>
    public const int ListSortingOrder = 30000;

    // The open list's nodes, by name.
    private const string ListName = "Dropdown List";
    private const string ViewportName = "Viewport";
    private const string ContentName = "Content";
    private const string ItemPrefix = "Item ";

    private List<string> _options = [];
    private int _value;
    private Node? _list;

    /// <summary>Raised with the new index when the player picks another entry or <see cref="Value"/> changes.</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>The entries, in order.</summary>
    public IReadOnlyList<string> Options => _options;

    /// <summary>The index of the chosen entry (0 when there are none).</summary>
    public int Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The path of entry <paramref name="index"/> of the open list, from the dropdown's node.</summary>
    public static string ItemPath(int index) =>
        ListName + "/" + ViewportName + "/" + ContentName + "/" + ItemPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The text of the chosen entry, or the empty text.</summary>
    public string SelectedText => _value < _options.Count ? _options[_value] : string.Empty;

    /// <summary>The label that shows the chosen entry, or none.</summary>
    public Label? CaptionText { get; set; }

    /// <summary>The height of one entry of the open list in canvas units.</summary>
    public float ItemHeight { get; set; } = 64;

    /// <summary>The tallest the open list grows before it scrolls.</summary>
    public float MaxListHeight { get; set; } = 560;

    /// <summary>The sprite of the open list's background.</summary>
    public string? ListSpriteId { get; set; }

    /// <summary>The sprite behind each entry.</summary>
    public string? ItemSpriteId { get; set; }

    /// <summary>The font id of the entries.</summary>
    public string FontId { get; set; } = Label.SansFont;

    /// <summary>The font size of the entries.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>The colour of the entries' text.</summary>
    public Color TextColor { get; set; } = Color.Black;

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => _list is { IsDestroyed: false };

    /// <summary>The open list's entries as buttons, in order (empty while closed).</summary>
    public IReadOnlyList<Button> ItemButtons =>
        _list?.Find("Viewport/Content")?.Children.Select(c => c.GetComponent<Button>()!).ToList() ?? [];

    /// <summary>Replaces the entries; the choice goes back to the first.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        _options.Clear();
        _options.AddRange(options);
        SetValue(0, notify: false);
        RefreshShownValue();
    }

    /// <summary>Adds entries at the end.</summary>
    public void AddOptions(IEnumerable<string> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        _options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>Removes every entry.</summary>
    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Chooses an entry without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int value) => SetValue(value, notify: false);

    /// <summary>Shows the chosen entry in the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is { } caption)
        {
            caption.Text = SelectedText;
        }
    }

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        if (IsExpanded || !IsInteractable())
        {
            return;
        }

        var list = new Node(ListName, Node) { SortingOrder = ListSortingOrder };
        list.AddComponent<ModalBlocker>().OnTap.AddListener(Hide);
        var height = Math.Min(MaxListHeight, Math.Max(ItemHeight, _options.Count * ItemHeight));
        var viewport = new Node(ViewportName, list)
        {
            Size = new Vector2(Node.Size.X, height),
            LocalPosition = new Vector3(0, -(Node.Size.Y / 2) - (height / 2), 0),
        };
        viewport.AddComponent<Image>().SpriteId = ListSpriteId;
        var content = new Node(ContentName, viewport) { Size = new Vector2(Node.Size.X, _options.Count * ItemHeight) };
        for (var i = 0; i < _options.Count; i++)
        {
            AddItem(content, i);
        }

        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Offset = Math.Max(0, (_value * ItemHeight) - ((height - ItemHeight) / 2));
        scroll.Refresh();
        _list = list;
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        _list?.DestroyImmediate();
        _list = null;
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <inheritdoc />
    protected internal override void Start() => RefreshShownValue();

    /// <inheritdoc />
    protected internal override void OnDisable() => Hide();

    /// <inheritdoc />
    protected internal override void OnCloned(Component original)
    {
        _list = null;
        _options = [.. _options];
    }

    private void AddItem(Node content, int index)
    {
        var item = new Node(ItemPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture), content)
        {
            Size = new Vector2(Node.Size.X, ItemHeight),
            LocalPosition = new Vector3(0, (content.Size.Y / 2) - (ItemHeight * (index + 0.5f)), 0),
        };
        item.AddComponent<Image>().SpriteId = ItemSpriteId;
        item.AddComponent<Button>().OnClick.AddListener(() => Pick(index));
        var text = new Node("Label", item) { Size = item.Size }.AddComponent<Label>();
        text.Text = _options[index];
        text.FontId = FontId;
        text.FontSize = FontSize;
        text.Color = TextColor;
    }

    private void Pick(int index)
    {
        Hide();
        SetValue(index, notify: true);
    }

    private void SetValue(int value, bool notify)
    {
        var clamped = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (clamped == _value)
        {
            return;
        }

        _value = clamped;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged.Invoke(_value);
        }
    }
}
